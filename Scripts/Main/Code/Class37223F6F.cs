// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class37223F6F
{
    public void MethodB0806D47()
    {
        Console.WriteLine("Sum in MethodB0806D47 of Class37223F6F is: " + 331.ToString());
    }

    public void MethodC14A02F0()
    {
        Console.WriteLine("Sum in MethodC14A02F0 of Class37223F6F is: " + 420.ToString());
    }

    public void MethodD619C15A()
    {
        Console.WriteLine("Sum in MethodD619C15A of Class37223F6F is: " + 284.ToString());
    }

    public void MethodBCB9A9B5()
    {
        Console.WriteLine("Sum in MethodBCB9A9B5 of Class37223F6F is: " + 359.ToString());
    }

    public void Method919FA721()
    {
        Console.WriteLine("Sum in Method919FA721 of Class37223F6F is: " + 479.ToString());
    }

    public void Method5F30C45A()
    {
        Console.WriteLine("Sum in Method5F30C45A of Class37223F6F is: " + 348.ToString());
    }

    public void Method0299E707()
    {
        Console.WriteLine("Sum in Method0299E707 of Class37223F6F is: " + 497.ToString());
    }

    public Class37223F6F()
    {
    }
}
