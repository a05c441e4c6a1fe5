// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC2472DCC
{
    public void Method59CA2295()
    {
        Console.WriteLine("Sum in Method59CA2295 of ClassC2472DCC is: " + 211.ToString());
    }

    public void MethodC2324A95()
    {
        Console.WriteLine("Sum in MethodC2324A95 of ClassC2472DCC is: " + 581.ToString());
    }

    public void MethodC258B004()
    {
        Console.WriteLine("Sum in MethodC258B004 of ClassC2472DCC is: " + 540.ToString());
    }

    public ClassC2472DCC()
    {
    }
}
