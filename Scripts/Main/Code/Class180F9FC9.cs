// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class180F9FC9
{
    public void Method33A9605A()
    {
        Console.WriteLine("Sum in Method33A9605A of Class180F9FC9 is: " + 308.ToString());
    }

    public void MethodB163FB54()
    {
        Console.WriteLine("Sum in MethodB163FB54 of Class180F9FC9 is: " + 335.ToString());
    }

    public void Method863FC9AC()
    {
        Console.WriteLine("Sum in Method863FC9AC of Class180F9FC9 is: " + 352.ToString());
    }

    public void MethodED52CAC2()
    {
        Console.WriteLine("Sum in MethodED52CAC2 of Class180F9FC9 is: " + 410.ToString());
    }

    public void Method778A5F7C()
    {
        Console.WriteLine("Sum in Method778A5F7C of Class180F9FC9 is: " + 207.ToString());
    }

    public void Method390384B7()
    {
        Console.WriteLine("Sum in Method390384B7 of Class180F9FC9 is: " + 381.ToString());
    }

    public void MethodB78DDFBB()
    {
        Console.WriteLine("Sum in MethodB78DDFBB of Class180F9FC9 is: " + 500.ToString());
    }

    public Class180F9FC9()
    {
    }
}
