// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA19694FB
{
    public void Method4CA9A87F()
    {
        Console.WriteLine("Sum in Method4CA9A87F of ClassA19694FB is: " + 311.ToString());
    }

    public void MethodE1B948C5()
    {
        Console.WriteLine("Sum in MethodE1B948C5 of ClassA19694FB is: " + 351.ToString());
    }

    public void Method5229047D()
    {
        Console.WriteLine("Sum in Method5229047D of ClassA19694FB is: " + 438.ToString());
    }

    public ClassA19694FB()
    {
    }
}
