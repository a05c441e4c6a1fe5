// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA1EBF753
{
    public void Method774FCD37()
    {
        Console.WriteLine("Sum in Method774FCD37 of ClassA1EBF753 is: " + 318.ToString());
    }

    public void Method18BF4745()
    {
        Console.WriteLine("Sum in Method18BF4745 of ClassA1EBF753 is: " + 402.ToString());
    }

    public void Method62BF1364()
    {
        Console.WriteLine("Sum in Method62BF1364 of ClassA1EBF753 is: " + 282.ToString());
    }

    public void Method0ED285EA()
    {
        Console.WriteLine("Sum in Method0ED285EA of ClassA1EBF753 is: " + 311.ToString());
    }

    public void MethodCB6AE0B1()
    {
        Console.WriteLine("Sum in MethodCB6AE0B1 of ClassA1EBF753 is: " + 381.ToString());
    }

    public void Method8BB60BA1()
    {
        Console.WriteLine("Sum in Method8BB60BA1 of ClassA1EBF753 is: " + 329.ToString());
    }

    public void Method8A13FAAB()
    {
        Console.WriteLine("Sum in Method8A13FAAB of ClassA1EBF753 is: " + 214.ToString());
    }

    public ClassA1EBF753()
    {
    }
}
