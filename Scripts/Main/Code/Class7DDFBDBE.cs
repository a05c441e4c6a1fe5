// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class7DDFBDBE
{
    public void Method0F774A74()
    {
        Console.WriteLine("Sum in Method0F774A74 of Class7DDFBDBE is: " + 544.ToString());
    }

    public void MethodA0944F58()
    {
        Console.WriteLine("Sum in MethodA0944F58 of Class7DDFBDBE is: " + 406.ToString());
    }

    public void MethodBC60E251()
    {
        Console.WriteLine("Sum in MethodBC60E251 of Class7DDFBDBE is: " + 157.ToString());
    }

    public void Method433F73A6()
    {
        Console.WriteLine("Sum in Method433F73A6 of Class7DDFBDBE is: " + 353.ToString());
    }

    public Class7DDFBDBE()
    {
    }
}
