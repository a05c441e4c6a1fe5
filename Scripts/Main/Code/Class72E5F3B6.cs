// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class72E5F3B6
{
    public void Method782F8CEF()
    {
        Console.WriteLine("Sum in Method782F8CEF of Class72E5F3B6 is: " + 243.ToString());
    }

    public void Method3B2176BF()
    {
        Console.WriteLine("Sum in Method3B2176BF of Class72E5F3B6 is: " + 267.ToString());
    }

    public void Method901FC5D5()
    {
        Console.WriteLine("Sum in Method901FC5D5 of Class72E5F3B6 is: " + 153.ToString());
    }

    public void MethodE61A6FB0()
    {
        Console.WriteLine("Sum in MethodE61A6FB0 of Class72E5F3B6 is: " + 265.ToString());
    }

    public Class72E5F3B6()
    {
    }
}
