// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassF5F9B47E
{
    public void Method11C03022()
    {
        Console.WriteLine("Sum in Method11C03022 of ClassF5F9B47E is: " + 365.ToString());
    }

    public void MethodD555A534()
    {
        Console.WriteLine("Sum in MethodD555A534 of ClassF5F9B47E is: " + 428.ToString());
    }

    public void Method8EB8D2AB()
    {
        Console.WriteLine("Sum in Method8EB8D2AB of ClassF5F9B47E is: " + 456.ToString());
    }

    public void MethodD535D492()
    {
        Console.WriteLine("Sum in MethodD535D492 of ClassF5F9B47E is: " + 346.ToString());
    }

    public void Method26F36388()
    {
        Console.WriteLine("Sum in Method26F36388 of ClassF5F9B47E is: " + 149.ToString());
    }

    public ClassF5F9B47E()
    {
    }
}
