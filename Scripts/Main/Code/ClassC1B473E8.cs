// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC1B473E8
{
    public void Method99473ED3()
    {
        Console.WriteLine("Sum in Method99473ED3 of ClassC1B473E8 is: " + 296.ToString());
    }

    public void MethodB27FAAA8()
    {
        Console.WriteLine("Sum in MethodB27FAAA8 of ClassC1B473E8 is: " + 373.ToString());
    }

    public void Method1430CF33()
    {
        Console.WriteLine("Sum in Method1430CF33 of ClassC1B473E8 is: " + 219.ToString());
    }

    public void MethodD3E25D9F()
    {
        Console.WriteLine("Sum in MethodD3E25D9F of ClassC1B473E8 is: " + 533.ToString());
    }

    public void Method2FD31BA9()
    {
        Console.WriteLine("Sum in Method2FD31BA9 of ClassC1B473E8 is: " + 443.ToString());
    }

    public void Method6EEA4EFF()
    {
        Console.WriteLine("Sum in Method6EEA4EFF of ClassC1B473E8 is: " + 542.ToString());
    }

    public void Method756A51E7()
    {
        Console.WriteLine("Sum in Method756A51E7 of ClassC1B473E8 is: " + 358.ToString());
    }

    public ClassC1B473E8()
    {
    }
}
