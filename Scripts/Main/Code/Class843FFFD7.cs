// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class843FFFD7
{
    public void Method2CABD108()
    {
        Console.WriteLine("Sum in Method2CABD108 of Class843FFFD7 is: " + 500.ToString());
    }

    public void Method6C703514()
    {
        Console.WriteLine("Sum in Method6C703514 of Class843FFFD7 is: " + 315.ToString());
    }

    public void Method86C3D62B()
    {
        Console.WriteLine("Sum in Method86C3D62B of Class843FFFD7 is: " + 497.ToString());
    }

    public void Method0B227A31()
    {
        Console.WriteLine("Sum in Method0B227A31 of Class843FFFD7 is: " + 452.ToString());
    }

    public void Method201A4CBD()
    {
        Console.WriteLine("Sum in Method201A4CBD of Class843FFFD7 is: " + 184.ToString());
    }

    public Class843FFFD7()
    {
    }
}
