// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class20674675
{
    public void Method9B41CFCD()
    {
        Console.WriteLine("Sum in Method9B41CFCD of Class20674675 is: " + 358.ToString());
    }

    public void Method259A830C()
    {
        Console.WriteLine("Sum in Method259A830C of Class20674675 is: " + 355.ToString());
    }

    public void MethodF4676E96()
    {
        Console.WriteLine("Sum in MethodF4676E96 of Class20674675 is: " + 382.ToString());
    }

    public void MethodB97B13EC()
    {
        Console.WriteLine("Sum in MethodB97B13EC of Class20674675 is: " + 541.ToString());
    }

    public void MethodC232ED14()
    {
        Console.WriteLine("Sum in MethodC232ED14 of Class20674675 is: " + 285.ToString());
    }

    public Class20674675()
    {
    }
}
