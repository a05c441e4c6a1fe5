// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class74ED3255
{
    public void Method4255463A()
    {
        Console.WriteLine("Sum in Method4255463A of Class74ED3255 is: " + 282.ToString());
    }

    public void Method2FECD72A()
    {
        Console.WriteLine("Sum in Method2FECD72A of Class74ED3255 is: " + 327.ToString());
    }

    public void Method0D469610()
    {
        Console.WriteLine("Sum in Method0D469610 of Class74ED3255 is: " + 506.ToString());
    }

    public void MethodB2ABCC26()
    {
        Console.WriteLine("Sum in MethodB2ABCC26 of Class74ED3255 is: " + 273.ToString());
    }

    public void MethodD2A02090()
    {
        Console.WriteLine("Sum in MethodD2A02090 of Class74ED3255 is: " + 275.ToString());
    }

    public Class74ED3255()
    {
    }
}
