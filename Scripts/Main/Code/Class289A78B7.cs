// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class289A78B7
{
    public void MethodCF033B19()
    {
        Console.WriteLine("Sum in MethodCF033B19 of Class289A78B7 is: " + 323.ToString());
    }

    public void Method2C81916A()
    {
        Console.WriteLine("Sum in Method2C81916A of Class289A78B7 is: " + 276.ToString());
    }

    public void MethodBA8FCDE0()
    {
        Console.WriteLine("Sum in MethodBA8FCDE0 of Class289A78B7 is: " + 390.ToString());
    }

    public void MethodA71F55E2()
    {
        Console.WriteLine("Sum in MethodA71F55E2 of Class289A78B7 is: " + 344.ToString());
    }

    public void Method719C08A2()
    {
        Console.WriteLine("Sum in Method719C08A2 of Class289A78B7 is: " + 492.ToString());
    }

    public void MethodDDBF50DA()
    {
        Console.WriteLine("Sum in MethodDDBF50DA of Class289A78B7 is: " + 358.ToString());
    }

    public void Method44CAAAD3()
    {
        Console.WriteLine("Sum in Method44CAAAD3 of Class289A78B7 is: " + 407.ToString());
    }

    public Class289A78B7()
    {
    }
}
