// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class338317D9
{
    public void MethodD1C69F4A()
    {
        Console.WriteLine("Sum in MethodD1C69F4A of Class338317D9 is: " + 453.ToString());
    }

    public void Method16C770AE()
    {
        Console.WriteLine("Sum in Method16C770AE of Class338317D9 is: " + 426.ToString());
    }

    public void MethodE5D2AEC9()
    {
        Console.WriteLine("Sum in MethodE5D2AEC9 of Class338317D9 is: " + 494.ToString());
    }

    public void Method86D580AF()
    {
        Console.WriteLine("Sum in Method86D580AF of Class338317D9 is: " + 175.ToString());
    }

    public Class338317D9()
    {
    }
}
