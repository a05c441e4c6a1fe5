// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassB57509E1
{
    public void Method702B00FB()
    {
        Console.WriteLine("Sum in Method702B00FB of ClassB57509E1 is: " + 584.ToString());
    }

    public void Method800393E0()
    {
        Console.WriteLine("Sum in Method800393E0 of ClassB57509E1 is: " + 333.ToString());
    }

    public void MethodD56AFEA8()
    {
        Console.WriteLine("Sum in MethodD56AFEA8 of ClassB57509E1 is: " + 360.ToString());
    }

    public ClassB57509E1()
    {
    }
}
