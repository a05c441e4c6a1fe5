// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class771677CB
{
    public void MethodFF9E13D0()
    {
        Console.WriteLine("Sum in MethodFF9E13D0 of Class771677CB is: " + 325.ToString());
    }

    public void Method109DE2F0()
    {
        Console.WriteLine("Sum in Method109DE2F0 of Class771677CB is: " + 336.ToString());
    }

    public void Method955A4899()
    {
        Console.WriteLine("Sum in Method955A4899 of Class771677CB is: " + 457.ToString());
    }

    public void MethodBD97AA1A()
    {
        Console.WriteLine("Sum in MethodBD97AA1A of Class771677CB is: " + 244.ToString());
    }

    public Class771677CB()
    {
    }
}
