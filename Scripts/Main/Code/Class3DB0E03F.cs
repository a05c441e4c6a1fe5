// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class3DB0E03F
{
    public void MethodAD7BA917()
    {
        Console.WriteLine("Sum in MethodAD7BA917 of Class3DB0E03F is: " + 317.ToString());
    }

    public void MethodC122BE2C()
    {
        Console.WriteLine("Sum in MethodC122BE2C of Class3DB0E03F is: " + 559.ToString());
    }

    public void Method946B323C()
    {
        Console.WriteLine("Sum in Method946B323C of Class3DB0E03F is: " + 315.ToString());
    }

    public void Method6BE48A25()
    {
        Console.WriteLine("Sum in Method6BE48A25 of Class3DB0E03F is: " + 388.ToString());
    }

    public Class3DB0E03F()
    {
    }
}
