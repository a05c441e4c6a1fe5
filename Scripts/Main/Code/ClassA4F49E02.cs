// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA4F49E02
{
    public void Method2F3E0A04()
    {
        Console.WriteLine("Sum in Method2F3E0A04 of ClassA4F49E02 is: " + 350.ToString());
    }

    public void Method31AE7CBB()
    {
        Console.WriteLine("Sum in Method31AE7CBB of ClassA4F49E02 is: " + 374.ToString());
    }

    public void MethodB5C6ABC0()
    {
        Console.WriteLine("Sum in MethodB5C6ABC0 of ClassA4F49E02 is: " + 247.ToString());
    }

    public void Method9E75193D()
    {
        Console.WriteLine("Sum in Method9E75193D of ClassA4F49E02 is: " + 502.ToString());
    }

    public void MethodF7F4EF1A()
    {
        Console.WriteLine("Sum in MethodF7F4EF1A of ClassA4F49E02 is: " + 452.ToString());
    }

    public void MethodE8222585()
    {
        Console.WriteLine("Sum in MethodE8222585 of ClassA4F49E02 is: " + 472.ToString());
    }

    public ClassA4F49E02()
    {
    }
}
