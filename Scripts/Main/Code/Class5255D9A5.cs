// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class5255D9A5
{
    public void MethodB506A0CB()
    {
        Console.WriteLine("Sum in MethodB506A0CB of Class5255D9A5 is: " + 412.ToString());
    }

    public void Method4E27E937()
    {
        Console.WriteLine("Sum in Method4E27E937 of Class5255D9A5 is: " + 672.ToString());
    }

    public void MethodC3B796A5()
    {
        Console.WriteLine("Sum in MethodC3B796A5 of Class5255D9A5 is: " + 322.ToString());
    }

    public void MethodAA2B00AA()
    {
        Console.WriteLine("Sum in MethodAA2B00AA of Class5255D9A5 is: " + 347.ToString());
    }

    public Class5255D9A5()
    {
    }
}
