// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class43043318
{
    public void Method3783D0A7()
    {
        Console.WriteLine("Sum in Method3783D0A7 of Class43043318 is: " + 276.ToString());
    }

    public void MethodB83CD0D0()
    {
        Console.WriteLine("Sum in MethodB83CD0D0 of Class43043318 is: " + 157.ToString());
    }

    public void Method23DF29F8()
    {
        Console.WriteLine("Sum in Method23DF29F8 of Class43043318 is: " + 458.ToString());
    }

    public void Method51D56B97()
    {
        Console.WriteLine("Sum in Method51D56B97 of Class43043318 is: " + 378.ToString());
    }

    public Class43043318()
    {
    }
}
