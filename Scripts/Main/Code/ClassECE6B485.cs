// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassECE6B485
{
    public void Method5005FDCC()
    {
        Console.WriteLine("Sum in Method5005FDCC of ClassECE6B485 is: " + 569.ToString());
    }

    public void MethodF0F172A1()
    {
        Console.WriteLine("Sum in MethodF0F172A1 of ClassECE6B485 is: " + 212.ToString());
    }

    public void MethodD7BFD6BD()
    {
        Console.WriteLine("Sum in MethodD7BFD6BD of ClassECE6B485 is: " + 129.ToString());
    }

    public void MethodA324E45E()
    {
        Console.WriteLine("Sum in MethodA324E45E of ClassECE6B485 is: " + 476.ToString());
    }

    public void Method36AD2DC4()
    {
        Console.WriteLine("Sum in Method36AD2DC4 of ClassECE6B485 is: " + 258.ToString());
    }

    public void Method82B83236()
    {
        Console.WriteLine("Sum in Method82B83236 of ClassECE6B485 is: " + 293.ToString());
    }

    public void MethodDB21150F()
    {
        Console.WriteLine("Sum in MethodDB21150F of ClassECE6B485 is: " + 283.ToString());
    }

    public ClassECE6B485()
    {
    }
}
