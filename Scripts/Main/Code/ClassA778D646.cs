// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA778D646
{
    public void MethodE911B065()
    {
        Console.WriteLine("Sum in MethodE911B065 of ClassA778D646 is: " + 548.ToString());
    }

    public void MethodD8F29A5B()
    {
        Console.WriteLine("Sum in MethodD8F29A5B of ClassA778D646 is: " + 509.ToString());
    }

    public void Method6F4C41E2()
    {
        Console.WriteLine("Sum in Method6F4C41E2 of ClassA778D646 is: " + 508.ToString());
    }

    public void MethodF7D25CC3()
    {
        Console.WriteLine("Sum in MethodF7D25CC3 of ClassA778D646 is: " + 347.ToString());
    }

    public void Method1830B2DE()
    {
        Console.WriteLine("Sum in Method1830B2DE of ClassA778D646 is: " + 387.ToString());
    }

    public void Method2220D2E4()
    {
        Console.WriteLine("Sum in Method2220D2E4 of ClassA778D646 is: " + 417.ToString());
    }

    public void Method9B12EABD()
    {
        Console.WriteLine("Sum in Method9B12EABD of ClassA778D646 is: " + 432.ToString());
    }

    public ClassA778D646()
    {
    }
}
