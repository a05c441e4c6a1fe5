// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class3D72A345
{
    public void Method23B8617D()
    {
        Console.WriteLine("Sum in Method23B8617D of Class3D72A345 is: " + 349.ToString());
    }

    public void Method81401FD4()
    {
        Console.WriteLine("Sum in Method81401FD4 of Class3D72A345 is: " + 286.ToString());
    }

    public void Method6323FB66()
    {
        Console.WriteLine("Sum in Method6323FB66 of Class3D72A345 is: " + 348.ToString());
    }

    public void Method887D9CA5()
    {
        Console.WriteLine("Sum in Method887D9CA5 of Class3D72A345 is: " + 359.ToString());
    }

    public void Method0BC88E52()
    {
        Console.WriteLine("Sum in Method0BC88E52 of Class3D72A345 is: " + 353.ToString());
    }

    public Class3D72A345()
    {
    }
}
