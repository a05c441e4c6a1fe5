// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassB969F52D
{
    public void MethodFC800728()
    {
        Console.WriteLine("Sum in MethodFC800728 of ClassB969F52D is: " + 364.ToString());
    }

    public void MethodC30E857B()
    {
        Console.WriteLine("Sum in MethodC30E857B of ClassB969F52D is: " + 314.ToString());
    }

    public void Method2A953F8D()
    {
        Console.WriteLine("Sum in Method2A953F8D of ClassB969F52D is: " + 422.ToString());
    }

    public void MethodEE1C2BBC()
    {
        Console.WriteLine("Sum in MethodEE1C2BBC of ClassB969F52D is: " + 326.ToString());
    }

    public void Method34843EAD()
    {
        Console.WriteLine("Sum in Method34843EAD of ClassB969F52D is: " + 435.ToString());
    }

    public ClassB969F52D()
    {
    }
}
