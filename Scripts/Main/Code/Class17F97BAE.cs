// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class17F97BAE
{
    public void Method8D45310C()
    {
        Console.WriteLine("Sum in Method8D45310C of Class17F97BAE is: " + 551.ToString());
    }

    public void MethodB3FDA897()
    {
        Console.WriteLine("Sum in MethodB3FDA897 of Class17F97BAE is: " + 341.ToString());
    }

    public void Method64A3B0B0()
    {
        Console.WriteLine("Sum in Method64A3B0B0 of Class17F97BAE is: " + 190.ToString());
    }

    public void MethodDA12C913()
    {
        Console.WriteLine("Sum in MethodDA12C913 of Class17F97BAE is: " + 346.ToString());
    }

    public Class17F97BAE()
    {
    }
}
