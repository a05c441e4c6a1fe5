// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA1A800CB
{
    public void Method1ADC54AB()
    {
        Console.WriteLine("Sum in Method1ADC54AB of ClassA1A800CB is: " + 314.ToString());
    }

    public void MethodA2A7CE2B()
    {
        Console.WriteLine("Sum in MethodA2A7CE2B of ClassA1A800CB is: " + 118.ToString());
    }

    public void Method4F81D34D()
    {
        Console.WriteLine("Sum in Method4F81D34D of ClassA1A800CB is: " + 343.ToString());
    }

    public void Method8B5E8EF2()
    {
        Console.WriteLine("Sum in Method8B5E8EF2 of ClassA1A800CB is: " + 354.ToString());
    }

    public void Method4B86B4DD()
    {
        Console.WriteLine("Sum in Method4B86B4DD of ClassA1A800CB is: " + 442.ToString());
    }

    public void MethodB926C95D()
    {
        Console.WriteLine("Sum in MethodB926C95D of ClassA1A800CB is: " + 296.ToString());
    }

    public void MethodB561C2F7()
    {
        Console.WriteLine("Sum in MethodB561C2F7 of ClassA1A800CB is: " + 407.ToString());
    }

    public ClassA1A800CB()
    {
    }
}
