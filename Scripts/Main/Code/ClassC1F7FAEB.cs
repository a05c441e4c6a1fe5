// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC1F7FAEB
{
    public void Method9A0B1638()
    {
        Console.WriteLine("Sum in Method9A0B1638 of ClassC1F7FAEB is: " + 520.ToString());
    }

    public void MethodC96828F4()
    {
        Console.WriteLine("Sum in MethodC96828F4 of ClassC1F7FAEB is: " + 240.ToString());
    }

    public void Method1239D3AD()
    {
        Console.WriteLine("Sum in Method1239D3AD of ClassC1F7FAEB is: " + 271.ToString());
    }

    public void MethodF3FDCE6B()
    {
        Console.WriteLine("Sum in MethodF3FDCE6B of ClassC1F7FAEB is: " + 309.ToString());
    }

    public void Method90C397B7()
    {
        Console.WriteLine("Sum in Method90C397B7 of ClassC1F7FAEB is: " + 391.ToString());
    }

    public ClassC1F7FAEB()
    {
    }
}
