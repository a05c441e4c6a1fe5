// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class872AA549
{
    public void MethodD019D521()
    {
        Console.WriteLine("Sum in MethodD019D521 of Class872AA549 is: " + 332.ToString());
    }

    public void Method8BEFA07D()
    {
        Console.WriteLine("Sum in Method8BEFA07D of Class872AA549 is: " + 375.ToString());
    }

    public void Method68C2C283()
    {
        Console.WriteLine("Sum in Method68C2C283 of Class872AA549 is: " + 288.ToString());
    }

    public void MethodE5A3CA40()
    {
        Console.WriteLine("Sum in MethodE5A3CA40 of Class872AA549 is: " + 279.ToString());
    }

    public void MethodF5C27144()
    {
        Console.WriteLine("Sum in MethodF5C27144 of Class872AA549 is: " + 233.ToString());
    }

    public void MethodA4B16579()
    {
        Console.WriteLine("Sum in MethodA4B16579 of Class872AA549 is: " + 299.ToString());
    }

    public void MethodEB767AAF()
    {
        Console.WriteLine("Sum in MethodEB767AAF of Class872AA549 is: " + 299.ToString());
    }

    public Class872AA549()
    {
    }
}
