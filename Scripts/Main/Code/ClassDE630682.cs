// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassDE630682
{
    public void MethodB46A2D4E()
    {
        Console.WriteLine("Sum in MethodB46A2D4E of ClassDE630682 is: " + 396.ToString());
    }

    public void Method5AE89710()
    {
        Console.WriteLine("Sum in Method5AE89710 of ClassDE630682 is: " + 298.ToString());
    }

    public void MethodD059C4CF()
    {
        Console.WriteLine("Sum in MethodD059C4CF of ClassDE630682 is: " + 233.ToString());
    }

    public void Method5D0502E4()
    {
        Console.WriteLine("Sum in Method5D0502E4 of ClassDE630682 is: " + 417.ToString());
    }

    public void Method388BB487()
    {
        Console.WriteLine("Sum in Method388BB487 of ClassDE630682 is: " + 293.ToString());
    }

    public void MethodE0C5693A()
    {
        Console.WriteLine("Sum in MethodE0C5693A of ClassDE630682 is: " + 383.ToString());
    }

    public void Method514E0607()
    {
        Console.WriteLine("Sum in Method514E0607 of ClassDE630682 is: " + 246.ToString());
    }

    public ClassDE630682()
    {
    }
}
