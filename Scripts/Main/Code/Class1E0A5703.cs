// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class1E0A5703
{
    public void Method08163376()
    {
        Console.WriteLine("Sum in Method08163376 of Class1E0A5703 is: " + 121.ToString());
    }

    public void MethodD9066ED8()
    {
        Console.WriteLine("Sum in MethodD9066ED8 of Class1E0A5703 is: " + 460.ToString());
    }

    public void MethodD3EB9B2D()
    {
        Console.WriteLine("Sum in MethodD3EB9B2D of Class1E0A5703 is: " + 255.ToString());
    }

    public void MethodEA45DE65()
    {
        Console.WriteLine("Sum in MethodEA45DE65 of Class1E0A5703 is: " + 385.ToString());
    }

    public void MethodC0122A2E()
    {
        Console.WriteLine("Sum in MethodC0122A2E of Class1E0A5703 is: " + 461.ToString());
    }

    public void Method985B8BA5()
    {
        Console.WriteLine("Sum in Method985B8BA5 of Class1E0A5703 is: " + 502.ToString());
    }

    public void Method88DFC6DC()
    {
        Console.WriteLine("Sum in Method88DFC6DC of Class1E0A5703 is: " + 359.ToString());
    }

    public Class1E0A5703()
    {
    }
}
