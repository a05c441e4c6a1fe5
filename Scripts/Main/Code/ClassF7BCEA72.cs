// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassF7BCEA72
{
    public void MethodF2409B27()
    {
        Console.WriteLine("Sum in MethodF2409B27 of ClassF7BCEA72 is: " + 688.ToString());
    }

    public void Method7CFE4D96()
    {
        Console.WriteLine("Sum in Method7CFE4D96 of ClassF7BCEA72 is: " + 630.ToString());
    }

    public void Method0DA1C0DD()
    {
        Console.WriteLine("Sum in Method0DA1C0DD of ClassF7BCEA72 is: " + 264.ToString());
    }

    public void Method07A6F44C()
    {
        Console.WriteLine("Sum in Method07A6F44C of ClassF7BCEA72 is: " + 389.ToString());
    }

    public void MethodB0EEBCCF()
    {
        Console.WriteLine("Sum in MethodB0EEBCCF of ClassF7BCEA72 is: " + 318.ToString());
    }

    public void Method3AAB5156()
    {
        Console.WriteLine("Sum in Method3AAB5156 of ClassF7BCEA72 is: " + 402.ToString());
    }

    public void MethodA7213182()
    {
        Console.WriteLine("Sum in MethodA7213182 of ClassF7BCEA72 is: " + 375.ToString());
    }

    public ClassF7BCEA72()
    {
    }
}
