// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC8E7748A
{
    public void MethodBEFB0F81()
    {
        Console.WriteLine("Sum in MethodBEFB0F81 of ClassC8E7748A is: " + 279.ToString());
    }

    public void MethodF9DDFE7E()
    {
        Console.WriteLine("Sum in MethodF9DDFE7E of ClassC8E7748A is: " + 526.ToString());
    }

    public void Method9CC9AB19()
    {
        Console.WriteLine("Sum in Method9CC9AB19 of ClassC8E7748A is: " + 419.ToString());
    }

    public void Method0213E7B1()
    {
        Console.WriteLine("Sum in Method0213E7B1 of ClassC8E7748A is: " + 307.ToString());
    }

    public void Method27382C39()
    {
        Console.WriteLine("Sum in Method27382C39 of ClassC8E7748A is: " + 212.ToString());
    }

    public ClassC8E7748A()
    {
    }
}
