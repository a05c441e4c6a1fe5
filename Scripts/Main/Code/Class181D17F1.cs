// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class181D17F1
{
    public void MethodD373D40F()
    {
        Console.WriteLine("Sum in MethodD373D40F of Class181D17F1 is: " + 423.ToString());
    }

    public void Method0943B237()
    {
        Console.WriteLine("Sum in Method0943B237 of Class181D17F1 is: " + 585.ToString());
    }

    public void MethodD42EF57F()
    {
        Console.WriteLine("Sum in MethodD42EF57F of Class181D17F1 is: " + 412.ToString());
    }

    public Class181D17F1()
    {
    }
}
