// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class83417EB6
{
    public void Method829D40C3()
    {
        Console.WriteLine("Sum in Method829D40C3 of Class83417EB6 is: " + 329.ToString());
    }

    public void Method0D690AE6()
    {
        Console.WriteLine("Sum in Method0D690AE6 of Class83417EB6 is: " + 351.ToString());
    }

    public void Method59C21ADD()
    {
        Console.WriteLine("Sum in Method59C21ADD of Class83417EB6 is: " + 486.ToString());
    }

    public void Method727E36C3()
    {
        Console.WriteLine("Sum in Method727E36C3 of Class83417EB6 is: " + 171.ToString());
    }

    public Class83417EB6()
    {
    }
}
