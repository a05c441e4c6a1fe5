// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA3FB9267
{
    public void Method561055DB()
    {
        Console.WriteLine("Sum in Method561055DB of ClassA3FB9267 is: " + 380.ToString());
    }

    public void MethodFCEB4360()
    {
        Console.WriteLine("Sum in MethodFCEB4360 of ClassA3FB9267 is: " + 372.ToString());
    }

    public void Method1D97DB6C()
    {
        Console.WriteLine("Sum in Method1D97DB6C of ClassA3FB9267 is: " + 290.ToString());
    }

    public void Method23B65562()
    {
        Console.WriteLine("Sum in Method23B65562 of ClassA3FB9267 is: " + 302.ToString());
    }

    public void Method13C20648()
    {
        Console.WriteLine("Sum in Method13C20648 of ClassA3FB9267 is: " + 470.ToString());
    }

    public ClassA3FB9267()
    {
    }
}
