// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA0CDD072
{
    public void Method878A3E7E()
    {
        Console.WriteLine("Sum in Method878A3E7E of ClassA0CDD072 is: " + 453.ToString());
    }

    public void Method53C449E1()
    {
        Console.WriteLine("Sum in Method53C449E1 of ClassA0CDD072 is: " + 264.ToString());
    }

    public void Method29F82F9D()
    {
        Console.WriteLine("Sum in Method29F82F9D of ClassA0CDD072 is: " + 525.ToString());
    }

    public void Method2D5F0ED3()
    {
        Console.WriteLine("Sum in Method2D5F0ED3 of ClassA0CDD072 is: " + 400.ToString());
    }

    public void Method5904BBCF()
    {
        Console.WriteLine("Sum in Method5904BBCF of ClassA0CDD072 is: " + 447.ToString());
    }

    public void Method5B68360A()
    {
        Console.WriteLine("Sum in Method5B68360A of ClassA0CDD072 is: " + 532.ToString());
    }

    public ClassA0CDD072()
    {
    }
}
