// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class39F9B8F3
{
    public void MethodC1CCADD1()
    {
        Console.WriteLine("Sum in MethodC1CCADD1 of Class39F9B8F3 is: " + 299.ToString());
    }

    public void MethodAA216808()
    {
        Console.WriteLine("Sum in MethodAA216808 of Class39F9B8F3 is: " + 328.ToString());
    }

    public void Method97B0492A()
    {
        Console.WriteLine("Sum in Method97B0492A of Class39F9B8F3 is: " + 555.ToString());
    }

    public Class39F9B8F3()
    {
    }
}
