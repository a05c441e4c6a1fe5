// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassF6E89259
{
    public void Method9584DC5B()
    {
        Console.WriteLine("Sum in Method9584DC5B of ClassF6E89259 is: " + 341.ToString());
    }

    public void Method8C25EC0B()
    {
        Console.WriteLine("Sum in Method8C25EC0B of ClassF6E89259 is: " + 311.ToString());
    }

    public void MethodD213B5E3()
    {
        Console.WriteLine("Sum in MethodD213B5E3 of ClassF6E89259 is: " + 299.ToString());
    }

    public void Method8D9BAEE1()
    {
        Console.WriteLine("Sum in Method8D9BAEE1 of ClassF6E89259 is: " + 401.ToString());
    }

    public void Method61BBC9A4()
    {
        Console.WriteLine("Sum in Method61BBC9A4 of ClassF6E89259 is: " + 361.ToString());
    }

    public void Method326FF07B()
    {
        Console.WriteLine("Sum in Method326FF07B of ClassF6E89259 is: " + 275.ToString());
    }

    public ClassF6E89259()
    {
    }
}
