// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class7A6791C6
{
    public void Method4DECB5A6()
    {
        Console.WriteLine("Sum in Method4DECB5A6 of Class7A6791C6 is: " + 415.ToString());
    }

    public void MethodFF9587CE()
    {
        Console.WriteLine("Sum in MethodFF9587CE of Class7A6791C6 is: " + 281.ToString());
    }

    public void Method403A4FC3()
    {
        Console.WriteLine("Sum in Method403A4FC3 of Class7A6791C6 is: " + 276.ToString());
    }

    public void MethodC7EC7F65()
    {
        Console.WriteLine("Sum in MethodC7EC7F65 of Class7A6791C6 is: " + 346.ToString());
    }

    public void Method5BC4585A()
    {
        Console.WriteLine("Sum in Method5BC4585A of Class7A6791C6 is: " + 497.ToString());
    }

    public void MethodD5D23567()
    {
        Console.WriteLine("Sum in MethodD5D23567 of Class7A6791C6 is: " + 222.ToString());
    }

    public void MethodFEDD6E51()
    {
        Console.WriteLine("Sum in MethodFEDD6E51 of Class7A6791C6 is: " + 464.ToString());
    }

    public Class7A6791C6()
    {
    }
}
