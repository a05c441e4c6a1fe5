// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class99CB2B4A
{
    public void Method9B3E7624()
    {
        Console.WriteLine("Sum in Method9B3E7624 of Class99CB2B4A is: " + 329.ToString());
    }

    public void Method65BBBF96()
    {
        Console.WriteLine("Sum in Method65BBBF96 of Class99CB2B4A is: " + 221.ToString());
    }

    public void Method47417DC7()
    {
        Console.WriteLine("Sum in Method47417DC7 of Class99CB2B4A is: " + 500.ToString());
    }

    public void Method599538B0()
    {
        Console.WriteLine("Sum in Method599538B0 of Class99CB2B4A is: " + 242.ToString());
    }

    public void Method2F055F76()
    {
        Console.WriteLine("Sum in Method2F055F76 of Class99CB2B4A is: " + 416.ToString());
    }

    public void Method707B8C6F()
    {
        Console.WriteLine("Sum in Method707B8C6F of Class99CB2B4A is: " + 678.ToString());
    }

    public void Method44766074()
    {
        Console.WriteLine("Sum in Method44766074 of Class99CB2B4A is: " + 391.ToString());
    }

    public Class99CB2B4A()
    {
    }
}
