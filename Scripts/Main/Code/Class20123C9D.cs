// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class20123C9D
{
    public void Method0D6BBED8()
    {
        Console.WriteLine("Sum in Method0D6BBED8 of Class20123C9D is: " + 372.ToString());
    }

    public void MethodD93AD262()
    {
        Console.WriteLine("Sum in MethodD93AD262 of Class20123C9D is: " + 315.ToString());
    }

    public void Method14B597B5()
    {
        Console.WriteLine("Sum in Method14B597B5 of Class20123C9D is: " + 426.ToString());
    }

    public void Method94C08B7B()
    {
        Console.WriteLine("Sum in Method94C08B7B of Class20123C9D is: " + 294.ToString());
    }

    public void MethodFDCB9F6A()
    {
        Console.WriteLine("Sum in MethodFDCB9F6A of Class20123C9D is: " + 256.ToString());
    }

    public void Method3C5280C7()
    {
        Console.WriteLine("Sum in Method3C5280C7 of Class20123C9D is: " + 461.ToString());
    }

    public Class20123C9D()
    {
    }
}
