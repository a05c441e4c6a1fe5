// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class528ECE19
{
    public void MethodB0B8B31D()
    {
        Console.WriteLine("Sum in MethodB0B8B31D of Class528ECE19 is: " + 353.ToString());
    }

    public void MethodBCA3FE7A()
    {
        Console.WriteLine("Sum in MethodBCA3FE7A of Class528ECE19 is: " + 400.ToString());
    }

    public void Method45D52F22()
    {
        Console.WriteLine("Sum in Method45D52F22 of Class528ECE19 is: " + 164.ToString());
    }

    public void Method32A604D4()
    {
        Console.WriteLine("Sum in Method32A604D4 of Class528ECE19 is: " + 525.ToString());
    }

    public void MethodD0B1DFD1()
    {
        Console.WriteLine("Sum in MethodD0B1DFD1 of Class528ECE19 is: " + 547.ToString());
    }

    public Class528ECE19()
    {
    }
}
