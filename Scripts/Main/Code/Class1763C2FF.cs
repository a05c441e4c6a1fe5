// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class1763C2FF
{
    public void Method0A4D4BBA()
    {
        Console.WriteLine("Sum in Method0A4D4BBA of Class1763C2FF is: " + 265.ToString());
    }

    public void MethodF7BF2071()
    {
        Console.WriteLine("Sum in MethodF7BF2071 of Class1763C2FF is: " + 409.ToString());
    }

    public void MethodE2B2C5CF()
    {
        Console.WriteLine("Sum in MethodE2B2C5CF of Class1763C2FF is: " + 445.ToString());
    }

    public void Method8F6ED6B1()
    {
        Console.WriteLine("Sum in Method8F6ED6B1 of Class1763C2FF is: " + 239.ToString());
    }

    public Class1763C2FF()
    {
    }
}
