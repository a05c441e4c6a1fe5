// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class87BBBDC0
{
    public void Method8F8A0F40()
    {
        Console.WriteLine("Sum in Method8F8A0F40 of Class87BBBDC0 is: " + 343.ToString());
    }

    public void Method7787BCF8()
    {
        Console.WriteLine("Sum in Method7787BCF8 of Class87BBBDC0 is: " + 139.ToString());
    }

    public void Method9FEF034B()
    {
        Console.WriteLine("Sum in Method9FEF034B of Class87BBBDC0 is: " + 335.ToString());
    }

    public void MethodB1E85CEE()
    {
        Console.WriteLine("Sum in MethodB1E85CEE of Class87BBBDC0 is: " + 277.ToString());
    }

    public void MethodE2812A3F()
    {
        Console.WriteLine("Sum in MethodE2812A3F of Class87BBBDC0 is: " + 426.ToString());
    }

    public Class87BBBDC0()
    {
    }
}
