// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class84F08C1A
{
    public void Method51DC5F19()
    {
        Console.WriteLine("Sum in Method51DC5F19 of Class84F08C1A is: " + 415.ToString());
    }

    public void Method6F0A2824()
    {
        Console.WriteLine("Sum in Method6F0A2824 of Class84F08C1A is: " + 394.ToString());
    }

    public void MethodAD6EA3A3()
    {
        Console.WriteLine("Sum in MethodAD6EA3A3 of Class84F08C1A is: " + 568.ToString());
    }

    public void Method3E687D90()
    {
        Console.WriteLine("Sum in Method3E687D90 of Class84F08C1A is: " + 746.ToString());
    }

    public void Method832A61D5()
    {
        Console.WriteLine("Sum in Method832A61D5 of Class84F08C1A is: " + 417.ToString());
    }

    public void MethodAD50E6F2()
    {
        Console.WriteLine("Sum in MethodAD50E6F2 of Class84F08C1A is: " + 402.ToString());
    }

    public void Method1654C625()
    {
        Console.WriteLine("Sum in Method1654C625 of Class84F08C1A is: " + 430.ToString());
    }

    public Class84F08C1A()
    {
    }
}
