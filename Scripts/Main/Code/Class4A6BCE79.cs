// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class4A6BCE79
{
    public void MethodC5C255C3()
    {
        Console.WriteLine("Sum in MethodC5C255C3 of Class4A6BCE79 is: " + 269.ToString());
    }

    public void MethodBC92F9FB()
    {
        Console.WriteLine("Sum in MethodBC92F9FB of Class4A6BCE79 is: " + 461.ToString());
    }

    public void Method4627D27D()
    {
        Console.WriteLine("Sum in Method4627D27D of Class4A6BCE79 is: " + 397.ToString());
    }

    public void MethodDA13B162()
    {
        Console.WriteLine("Sum in MethodDA13B162 of Class4A6BCE79 is: " + 460.ToString());
    }

    public void Method342ECE63()
    {
        Console.WriteLine("Sum in Method342ECE63 of Class4A6BCE79 is: " + 715.ToString());
    }

    public void MethodF7E9E11C()
    {
        Console.WriteLine("Sum in MethodF7E9E11C of Class4A6BCE79 is: " + 415.ToString());
    }

    public void Method7587E1FB()
    {
        Console.WriteLine("Sum in Method7587E1FB of Class4A6BCE79 is: " + 357.ToString());
    }

    public Class4A6BCE79()
    {
    }
}
