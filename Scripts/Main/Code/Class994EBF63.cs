// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class994EBF63
{
    public void Method8282908D()
    {
        Console.WriteLine("Sum in Method8282908D of Class994EBF63 is: " + 307.ToString());
    }

    public void MethodD32FC3B1()
    {
        Console.WriteLine("Sum in MethodD32FC3B1 of Class994EBF63 is: " + 392.ToString());
    }

    public void Method53AD40E2()
    {
        Console.WriteLine("Sum in Method53AD40E2 of Class994EBF63 is: " + 388.ToString());
    }

    public void Method987ECC59()
    {
        Console.WriteLine("Sum in Method987ECC59 of Class994EBF63 is: " + 384.ToString());
    }

    public void MethodDF755689()
    {
        Console.WriteLine("Sum in MethodDF755689 of Class994EBF63 is: " + 412.ToString());
    }

    public Class994EBF63()
    {
    }
}
