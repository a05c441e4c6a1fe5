// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class41CBB497
{
    public void MethodD2B1A826()
    {
        Console.WriteLine("Sum in MethodD2B1A826 of Class41CBB497 is: " + 589.ToString());
    }

    public void MethodB549A178()
    {
        Console.WriteLine("Sum in MethodB549A178 of Class41CBB497 is: " + 521.ToString());
    }

    public void MethodAA5D1DA0()
    {
        Console.WriteLine("Sum in MethodAA5D1DA0 of Class41CBB497 is: " + 130.ToString());
    }

    public void Method43CF9924()
    {
        Console.WriteLine("Sum in Method43CF9924 of Class41CBB497 is: " + 338.ToString());
    }

    public Class41CBB497()
    {
    }
}
