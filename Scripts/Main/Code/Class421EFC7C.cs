// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class421EFC7C
{
    public void MethodDDFA22F9()
    {
        Console.WriteLine("Sum in MethodDDFA22F9 of Class421EFC7C is: " + 286.ToString());
    }

    public void Method98CC6551()
    {
        Console.WriteLine("Sum in Method98CC6551 of Class421EFC7C is: " + 356.ToString());
    }

    public void Method0750A1A6()
    {
        Console.WriteLine("Sum in Method0750A1A6 of Class421EFC7C is: " + 398.ToString());
    }

    public void MethodDDC9E94A()
    {
        Console.WriteLine("Sum in MethodDDC9E94A of Class421EFC7C is: " + 283.ToString());
    }

    public void Method5D528B62()
    {
        Console.WriteLine("Sum in Method5D528B62 of Class421EFC7C is: " + 640.ToString());
    }

    public void Method2990F143()
    {
        Console.WriteLine("Sum in Method2990F143 of Class421EFC7C is: " + 419.ToString());
    }

    public Class421EFC7C()
    {
    }
}
