// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class229F1740
{
    public void Method80461719()
    {
        Console.WriteLine("Sum in Method80461719 of Class229F1740 is: " + 642.ToString());
    }

    public void MethodB503D9A9()
    {
        Console.WriteLine("Sum in MethodB503D9A9 of Class229F1740 is: " + 347.ToString());
    }

    public void MethodF40E00DB()
    {
        Console.WriteLine("Sum in MethodF40E00DB of Class229F1740 is: " + 453.ToString());
    }

    public void Method5510318A()
    {
        Console.WriteLine("Sum in Method5510318A of Class229F1740 is: " + 462.ToString());
    }

    public void MethodD3478AFB()
    {
        Console.WriteLine("Sum in MethodD3478AFB of Class229F1740 is: " + 652.ToString());
    }

    public Class229F1740()
    {
    }
}
