// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC71F1D2C
{
    public void MethodC07BD050()
    {
        Console.WriteLine("Sum in MethodC07BD050 of ClassC71F1D2C is: " + 315.ToString());
    }

    public void MethodFEC44276()
    {
        Console.WriteLine("Sum in MethodFEC44276 of ClassC71F1D2C is: " + 440.ToString());
    }

    public void MethodDD6A51FB()
    {
        Console.WriteLine("Sum in MethodDD6A51FB of ClassC71F1D2C is: " + 473.ToString());
    }

    public void MethodEC08E86A()
    {
        Console.WriteLine("Sum in MethodEC08E86A of ClassC71F1D2C is: " + 301.ToString());
    }

    public void MethodDC9E7490()
    {
        Console.WriteLine("Sum in MethodDC9E7490 of ClassC71F1D2C is: " + 403.ToString());
    }

    public void Method9ADE565E()
    {
        Console.WriteLine("Sum in Method9ADE565E of ClassC71F1D2C is: " + 537.ToString());
    }

    public void Method23A25D97()
    {
        Console.WriteLine("Sum in Method23A25D97 of ClassC71F1D2C is: " + 386.ToString());
    }

    public ClassC71F1D2C()
    {
    }
}
