// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class45441383
{
    public void Method91D9F278()
    {
        Console.WriteLine("Sum in Method91D9F278 of Class45441383 is: " + 430.ToString());
    }

    public void Method59F8E759()
    {
        Console.WriteLine("Sum in Method59F8E759 of Class45441383 is: " + 327.ToString());
    }

    public void Method5760FB72()
    {
        Console.WriteLine("Sum in Method5760FB72 of Class45441383 is: " + 242.ToString());
    }

    public void Method8827128B()
    {
        Console.WriteLine("Sum in Method8827128B of Class45441383 is: " + 492.ToString());
    }

    public void Method019C29B1()
    {
        Console.WriteLine("Sum in Method019C29B1 of Class45441383 is: " + 423.ToString());
    }

    public Class45441383()
    {
    }
}
