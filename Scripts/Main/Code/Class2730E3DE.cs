// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class2730E3DE
{
    public void Method9474963A()
    {
        Console.WriteLine("Sum in Method9474963A of Class2730E3DE is: " + 693.ToString());
    }

    public void Method304EC306()
    {
        Console.WriteLine("Sum in Method304EC306 of Class2730E3DE is: " + 419.ToString());
    }

    public void MethodEA7341F8()
    {
        Console.WriteLine("Sum in MethodEA7341F8 of Class2730E3DE is: " + 374.ToString());
    }

    public void Method0EAD2D72()
    {
        Console.WriteLine("Sum in Method0EAD2D72 of Class2730E3DE is: " + 530.ToString());
    }

    public void MethodD5ADC981()
    {
        Console.WriteLine("Sum in MethodD5ADC981 of Class2730E3DE is: " + 372.ToString());
    }

    public void MethodDCF2F674()
    {
        Console.WriteLine("Sum in MethodDCF2F674 of Class2730E3DE is: " + 219.ToString());
    }

    public void Method0BA74988()
    {
        Console.WriteLine("Sum in Method0BA74988 of Class2730E3DE is: " + 414.ToString());
    }

    public Class2730E3DE()
    {
    }
}
