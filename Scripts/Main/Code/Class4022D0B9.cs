// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class4022D0B9
{
    public void MethodD9C9BE2A()
    {
        Console.WriteLine("Sum in MethodD9C9BE2A of Class4022D0B9 is: " + 323.ToString());
    }

    public void Method21D63ADC()
    {
        Console.WriteLine("Sum in Method21D63ADC of Class4022D0B9 is: " + 347.ToString());
    }

    public void Method6DBBA15E()
    {
        Console.WriteLine("Sum in Method6DBBA15E of Class4022D0B9 is: " + 122.ToString());
    }

    public void Method51614F81()
    {
        Console.WriteLine("Sum in Method51614F81 of Class4022D0B9 is: " + 356.ToString());
    }

    public void Method7AD749C9()
    {
        Console.WriteLine("Sum in Method7AD749C9 of Class4022D0B9 is: " + 486.ToString());
    }

    public void MethodA43BF32D()
    {
        Console.WriteLine("Sum in MethodA43BF32D of Class4022D0B9 is: " + 338.ToString());
    }

    public Class4022D0B9()
    {
    }
}
