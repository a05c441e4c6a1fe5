// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE1E6ED34
{
    public void Method65B7F997()
    {
        Console.WriteLine("Sum in Method65B7F997 of ClassE1E6ED34 is: " + 351.ToString());
    }

    public void MethodF5907430()
    {
        Console.WriteLine("Sum in MethodF5907430 of ClassE1E6ED34 is: " + 292.ToString());
    }

    public void Method8BFF2EE9()
    {
        Console.WriteLine("Sum in Method8BFF2EE9 of ClassE1E6ED34 is: " + 401.ToString());
    }

    public void Method569B0612()
    {
        Console.WriteLine("Sum in Method569B0612 of ClassE1E6ED34 is: " + 438.ToString());
    }

    public void MethodEB2B19E7()
    {
        Console.WriteLine("Sum in MethodEB2B19E7 of ClassE1E6ED34 is: " + 349.ToString());
    }

    public void Method0AC15AEA()
    {
        Console.WriteLine("Sum in Method0AC15AEA of ClassE1E6ED34 is: " + 186.ToString());
    }

    public void Method961B02D1()
    {
        Console.WriteLine("Sum in Method961B02D1 of ClassE1E6ED34 is: " + 589.ToString());
    }

    public ClassE1E6ED34()
    {
    }
}
