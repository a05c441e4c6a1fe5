// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassF379C6D6
{
    public void MethodC81E6111()
    {
        Console.WriteLine("Sum in MethodC81E6111 of ClassF379C6D6 is: " + 265.ToString());
    }

    public void MethodDF54A781()
    {
        Console.WriteLine("Sum in MethodDF54A781 of ClassF379C6D6 is: " + 357.ToString());
    }

    public void MethodD2F61429()
    {
        Console.WriteLine("Sum in MethodD2F61429 of ClassF379C6D6 is: " + 384.ToString());
    }

    public void Method365E04AF()
    {
        Console.WriteLine("Sum in Method365E04AF of ClassF379C6D6 is: " + 421.ToString());
    }

    public ClassF379C6D6()
    {
    }
}
