// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassEEB15AC2
{
    public void MethodC0C1528C()
    {
        Console.WriteLine("Sum in MethodC0C1528C of ClassEEB15AC2 is: " + 145.ToString());
    }

    public void Method8AB0E105()
    {
        Console.WriteLine("Sum in Method8AB0E105 of ClassEEB15AC2 is: " + 182.ToString());
    }

    public void Method5C9AED9A()
    {
        Console.WriteLine("Sum in Method5C9AED9A of ClassEEB15AC2 is: " + 341.ToString());
    }

    public void Method0333EDBF()
    {
        Console.WriteLine("Sum in Method0333EDBF of ClassEEB15AC2 is: " + 297.ToString());
    }

    public void Method268F91F7()
    {
        Console.WriteLine("Sum in Method268F91F7 of ClassEEB15AC2 is: " + 138.ToString());
    }

    public void Method5F1E0757()
    {
        Console.WriteLine("Sum in Method5F1E0757 of ClassEEB15AC2 is: " + 411.ToString());
    }

    public ClassEEB15AC2()
    {
    }
}
