// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class7C5EC4F0
{
    public void MethodDB04E9B5()
    {
        Console.WriteLine("Sum in MethodDB04E9B5 of Class7C5EC4F0 is: " + 384.ToString());
    }

    public void MethodB6278C03()
    {
        Console.WriteLine("Sum in MethodB6278C03 of Class7C5EC4F0 is: " + 252.ToString());
    }

    public void MethodBFD9B94D()
    {
        Console.WriteLine("Sum in MethodBFD9B94D of Class7C5EC4F0 is: " + 421.ToString());
    }

    public void MethodE42FEBCE()
    {
        Console.WriteLine("Sum in MethodE42FEBCE of Class7C5EC4F0 is: " + 415.ToString());
    }

    public void MethodE383503C()
    {
        Console.WriteLine("Sum in MethodE383503C of Class7C5EC4F0 is: " + 228.ToString());
    }

    public void Method4927A533()
    {
        Console.WriteLine("Sum in Method4927A533 of Class7C5EC4F0 is: " + 407.ToString());
    }

    public void MethodE9AA501C()
    {
        Console.WriteLine("Sum in MethodE9AA501C of Class7C5EC4F0 is: " + 366.ToString());
    }

    public Class7C5EC4F0()
    {
    }
}
