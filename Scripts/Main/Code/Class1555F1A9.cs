// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class1555F1A9
{
    public void MethodFEE27BF3()
    {
        Console.WriteLine("Sum in MethodFEE27BF3 of Class1555F1A9 is: " + 202.ToString());
    }

    public void Method53BE5A7C()
    {
        Console.WriteLine("Sum in Method53BE5A7C of Class1555F1A9 is: " + 138.ToString());
    }

    public void Method115BF10A()
    {
        Console.WriteLine("Sum in Method115BF10A of Class1555F1A9 is: " + 285.ToString());
    }

    public void Method34AA8D94()
    {
        Console.WriteLine("Sum in Method34AA8D94 of Class1555F1A9 is: " + 416.ToString());
    }

    public Class1555F1A9()
    {
    }
}
