// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class81CC2740
{
    public void Method0B5081D8()
    {
        Console.WriteLine("Sum in Method0B5081D8 of Class81CC2740 is: " + 359.ToString());
    }

    public void Method070213F0()
    {
        Console.WriteLine("Sum in Method070213F0 of Class81CC2740 is: " + 262.ToString());
    }

    public void Method91E3CF60()
    {
        Console.WriteLine("Sum in Method91E3CF60 of Class81CC2740 is: " + 350.ToString());
    }

    public Class81CC2740()
    {
    }
}
