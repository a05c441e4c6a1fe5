// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC6FEDA71
{
    public void Method22B0B82B()
    {
        Console.WriteLine("Sum in Method22B0B82B of ClassC6FEDA71 is: " + 323.ToString());
    }

    public void MethodC6010533()
    {
        Console.WriteLine("Sum in MethodC6010533 of ClassC6FEDA71 is: " + 414.ToString());
    }

    public void Method359E590A()
    {
        Console.WriteLine("Sum in Method359E590A of ClassC6FEDA71 is: " + 199.ToString());
    }

    public void MethodD1D699C5()
    {
        Console.WriteLine("Sum in MethodD1D699C5 of ClassC6FEDA71 is: " + 350.ToString());
    }

    public void Method47F1F0E9()
    {
        Console.WriteLine("Sum in Method47F1F0E9 of ClassC6FEDA71 is: " + 277.ToString());
    }

    public ClassC6FEDA71()
    {
    }
}
