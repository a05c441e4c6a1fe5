// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA228DFF0
{
    public void Method2E292A86()
    {
        Console.WriteLine("Sum in Method2E292A86 of ClassA228DFF0 is: " + 130.ToString());
    }

    public void Method75EB5167()
    {
        Console.WriteLine("Sum in Method75EB5167 of ClassA228DFF0 is: " + 251.ToString());
    }

    public void Method6FA872E7()
    {
        Console.WriteLine("Sum in Method6FA872E7 of ClassA228DFF0 is: " + 326.ToString());
    }

    public void Method79750B21()
    {
        Console.WriteLine("Sum in Method79750B21 of ClassA228DFF0 is: " + 562.ToString());
    }

    public void MethodD3B32694()
    {
        Console.WriteLine("Sum in MethodD3B32694 of ClassA228DFF0 is: " + 264.ToString());
    }

    public ClassA228DFF0()
    {
    }
}
