// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassB61E7764
{
    public void Method1F1C04C5()
    {
        Console.WriteLine("Sum in Method1F1C04C5 of ClassB61E7764 is: " + 232.ToString());
    }

    public void MethodD7F6DAB0()
    {
        Console.WriteLine("Sum in MethodD7F6DAB0 of ClassB61E7764 is: " + 358.ToString());
    }

    public void Method9E245425()
    {
        Console.WriteLine("Sum in Method9E245425 of ClassB61E7764 is: " + 412.ToString());
    }

    public void Method13D61692()
    {
        Console.WriteLine("Sum in Method13D61692 of ClassB61E7764 is: " + 387.ToString());
    }

    public void Method4DDB2584()
    {
        Console.WriteLine("Sum in Method4DDB2584 of ClassB61E7764 is: " + 359.ToString());
    }

    public void Method1AA76D2A()
    {
        Console.WriteLine("Sum in Method1AA76D2A of ClassB61E7764 is: " + 521.ToString());
    }

    public void Method06BE2217()
    {
        Console.WriteLine("Sum in Method06BE2217 of ClassB61E7764 is: " + 321.ToString());
    }

    public ClassB61E7764()
    {
    }
}
