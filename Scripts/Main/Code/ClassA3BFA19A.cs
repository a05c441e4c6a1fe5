// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA3BFA19A
{
    public void Method4C760CFF()
    {
        Console.WriteLine("Sum in Method4C760CFF of ClassA3BFA19A is: " + 242.ToString());
    }

    public void Method6D73144F()
    {
        Console.WriteLine("Sum in Method6D73144F of ClassA3BFA19A is: " + 362.ToString());
    }

    public void Method8E648B47()
    {
        Console.WriteLine("Sum in Method8E648B47 of ClassA3BFA19A is: " + 223.ToString());
    }

    public void Method69C8BCDF()
    {
        Console.WriteLine("Sum in Method69C8BCDF of ClassA3BFA19A is: " + 284.ToString());
    }

    public void Method4A1FCE1D()
    {
        Console.WriteLine("Sum in Method4A1FCE1D of ClassA3BFA19A is: " + 373.ToString());
    }

    public void Method72D552D7()
    {
        Console.WriteLine("Sum in Method72D552D7 of ClassA3BFA19A is: " + 544.ToString());
    }

    public void Method842CEC00()
    {
        Console.WriteLine("Sum in Method842CEC00 of ClassA3BFA19A is: " + 244.ToString());
    }

    public ClassA3BFA19A()
    {
    }
}
