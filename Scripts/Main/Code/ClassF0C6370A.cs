// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassF0C6370A
{
    public void MethodFA715C02()
    {
        Console.WriteLine("Sum in MethodFA715C02 of ClassF0C6370A is: " + 544.ToString());
    }

    public void MethodAB6A7267()
    {
        Console.WriteLine("Sum in MethodAB6A7267 of ClassF0C6370A is: " + 284.ToString());
    }

    public void MethodE71D253B()
    {
        Console.WriteLine("Sum in MethodE71D253B of ClassF0C6370A is: " + 376.ToString());
    }

    public void Method3BF0B3BF()
    {
        Console.WriteLine("Sum in Method3BF0B3BF of ClassF0C6370A is: " + 417.ToString());
    }

    public void MethodAA2A2AB3()
    {
        Console.WriteLine("Sum in MethodAA2A2AB3 of ClassF0C6370A is: " + 403.ToString());
    }

    public void MethodCF5A837E()
    {
        Console.WriteLine("Sum in MethodCF5A837E of ClassF0C6370A is: " + 537.ToString());
    }

    public void Method81B1DBA1()
    {
        Console.WriteLine("Sum in Method81B1DBA1 of ClassF0C6370A is: " + 315.ToString());
    }

    public ClassF0C6370A()
    {
    }
}
