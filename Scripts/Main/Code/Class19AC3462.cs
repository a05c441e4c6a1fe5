// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class19AC3462
{
    public void MethodC9F19635()
    {
        Console.WriteLine("Sum in MethodC9F19635 of Class19AC3462 is: " + 295.ToString());
    }

    public void MethodC633EF6D()
    {
        Console.WriteLine("Sum in MethodC633EF6D of Class19AC3462 is: " + 369.ToString());
    }

    public void Method076725B0()
    {
        Console.WriteLine("Sum in Method076725B0 of Class19AC3462 is: " + 395.ToString());
    }

    public Class19AC3462()
    {
    }
}
