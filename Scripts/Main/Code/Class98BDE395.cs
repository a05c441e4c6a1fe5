// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class98BDE395
{
    public void MethodEA34274B()
    {
        Console.WriteLine("Sum in MethodEA34274B of Class98BDE395 is: " + 274.ToString());
    }

    public void MethodE8E08087()
    {
        Console.WriteLine("Sum in MethodE8E08087 of Class98BDE395 is: " + 325.ToString());
    }

    public void Method5ACF22D0()
    {
        Console.WriteLine("Sum in Method5ACF22D0 of Class98BDE395 is: " + 237.ToString());
    }

    public void Method5930D26D()
    {
        Console.WriteLine("Sum in Method5930D26D of Class98BDE395 is: " + 408.ToString());
    }

    public void MethodAADE822B()
    {
        Console.WriteLine("Sum in MethodAADE822B of Class98BDE395 is: " + 694.ToString());
    }

    public void MethodDC169153()
    {
        Console.WriteLine("Sum in MethodDC169153 of Class98BDE395 is: " + 258.ToString());
    }

    public Class98BDE395()
    {
    }
}
