// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class7C5322E5
{
    public void Method96F883DC()
    {
        Console.WriteLine("Sum in Method96F883DC of Class7C5322E5 is: " + 330.ToString());
    }

    public void Method713DE3B0()
    {
        Console.WriteLine("Sum in Method713DE3B0 of Class7C5322E5 is: " + 392.ToString());
    }

    public void Method09A0BA78()
    {
        Console.WriteLine("Sum in Method09A0BA78 of Class7C5322E5 is: " + 369.ToString());
    }

    public void Method212B51A5()
    {
        Console.WriteLine("Sum in Method212B51A5 of Class7C5322E5 is: " + 339.ToString());
    }

    public void Method1A098DAF()
    {
        Console.WriteLine("Sum in Method1A098DAF of Class7C5322E5 is: " + 346.ToString());
    }

    public void Method387F346B()
    {
        Console.WriteLine("Sum in Method387F346B of Class7C5322E5 is: " + 312.ToString());
    }

    public void Method1050CEE2()
    {
        Console.WriteLine("Sum in Method1050CEE2 of Class7C5322E5 is: " + 351.ToString());
    }

    public Class7C5322E5()
    {
    }
}
