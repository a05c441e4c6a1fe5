// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassFFEDE12D
{
    public void Method809C553C()
    {
        Console.WriteLine("Sum in Method809C553C of ClassFFEDE12D is: " + 319.ToString());
    }

    public void Method82EEFEB9()
    {
        Console.WriteLine("Sum in Method82EEFEB9 of ClassFFEDE12D is: " + 488.ToString());
    }

    public void MethodD7635FDA()
    {
        Console.WriteLine("Sum in MethodD7635FDA of ClassFFEDE12D is: " + 347.ToString());
    }

    public void Method36E6B7F8()
    {
        Console.WriteLine("Sum in Method36E6B7F8 of ClassFFEDE12D is: " + 170.ToString());
    }

    public ClassFFEDE12D()
    {
    }
}
