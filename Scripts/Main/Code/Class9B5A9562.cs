// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class9B5A9562
{
    public void Method460E7334()
    {
        Console.WriteLine("Sum in Method460E7334 of Class9B5A9562 is: " + 326.ToString());
    }

    public void Method2410A28E()
    {
        Console.WriteLine("Sum in Method2410A28E of Class9B5A9562 is: " + 246.ToString());
    }

    public void Method0E9A30BF()
    {
        Console.WriteLine("Sum in Method0E9A30BF of Class9B5A9562 is: " + 460.ToString());
    }

    public void Method8D1C5B74()
    {
        Console.WriteLine("Sum in Method8D1C5B74 of Class9B5A9562 is: " + 179.ToString());
    }

    public Class9B5A9562()
    {
    }
}
