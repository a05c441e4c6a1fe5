// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class59392F88
{
    public void Method10B5781A()
    {
        Console.WriteLine("Sum in Method10B5781A of Class59392F88 is: " + 347.ToString());
    }

    public void MethodD37A15B9()
    {
        Console.WriteLine("Sum in MethodD37A15B9 of Class59392F88 is: " + 263.ToString());
    }

    public void MethodB3A3E285()
    {
        Console.WriteLine("Sum in MethodB3A3E285 of Class59392F88 is: " + 460.ToString());
    }

    public Class59392F88()
    {
    }
}
