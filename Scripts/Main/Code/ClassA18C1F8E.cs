// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA18C1F8E
{
    public void Method9BAB11F1()
    {
        Console.WriteLine("Sum in Method9BAB11F1 of ClassA18C1F8E is: " + 423.ToString());
    }

    public void Method43F03930()
    {
        Console.WriteLine("Sum in Method43F03930 of ClassA18C1F8E is: " + 357.ToString());
    }

    public void Method40B6A699()
    {
        Console.WriteLine("Sum in Method40B6A699 of ClassA18C1F8E is: " + 179.ToString());
    }

    public void Method52EC1921()
    {
        Console.WriteLine("Sum in Method52EC1921 of ClassA18C1F8E is: " + 425.ToString());
    }

    public void Method0C256CBC()
    {
        Console.WriteLine("Sum in Method0C256CBC of ClassA18C1F8E is: " + 537.ToString());
    }

    public ClassA18C1F8E()
    {
    }
}
