// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC6AE2EA5
{
    public void Method22DEFAA6()
    {
        Console.WriteLine("Sum in Method22DEFAA6 of ClassC6AE2EA5 is: " + 400.ToString());
    }

    public void MethodB3759C55()
    {
        Console.WriteLine("Sum in MethodB3759C55 of ClassC6AE2EA5 is: " + 553.ToString());
    }

    public void Method4EDD23E4()
    {
        Console.WriteLine("Sum in Method4EDD23E4 of ClassC6AE2EA5 is: " + 474.ToString());
    }

    public void Method6E9325A8()
    {
        Console.WriteLine("Sum in Method6E9325A8 of ClassC6AE2EA5 is: " + 512.ToString());
    }

    public ClassC6AE2EA5()
    {
    }
}
