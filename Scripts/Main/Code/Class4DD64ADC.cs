// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class4DD64ADC
{
    public void Method8A033299()
    {
        Console.WriteLine("Sum in Method8A033299 of Class4DD64ADC is: " + 383.ToString());
    }

    public void MethodF5F709CC()
    {
        Console.WriteLine("Sum in MethodF5F709CC of Class4DD64ADC is: " + 279.ToString());
    }

    public void Method7C82E185()
    {
        Console.WriteLine("Sum in Method7C82E185 of Class4DD64ADC is: " + 343.ToString());
    }

    public void MethodE332932F()
    {
        Console.WriteLine("Sum in MethodE332932F of Class4DD64ADC is: " + 263.ToString());
    }

    public void Method6172A8A6()
    {
        Console.WriteLine("Sum in Method6172A8A6 of Class4DD64ADC is: " + 430.ToString());
    }

    public void Method29722F10()
    {
        Console.WriteLine("Sum in Method29722F10 of Class4DD64ADC is: " + 633.ToString());
    }

    public Class4DD64ADC()
    {
    }
}
