// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class64FFF94A
{
    public void MethodAB96BFA1()
    {
        Console.WriteLine("Sum in MethodAB96BFA1 of Class64FFF94A is: " + 710.ToString());
    }

    public void Method91DCDEA7()
    {
        Console.WriteLine("Sum in Method91DCDEA7 of Class64FFF94A is: " + 334.ToString());
    }

    public void Method0B9DA57B()
    {
        Console.WriteLine("Sum in Method0B9DA57B of Class64FFF94A is: " + 396.ToString());
    }

    public void Method1CB843B8()
    {
        Console.WriteLine("Sum in Method1CB843B8 of Class64FFF94A is: " + 157.ToString());
    }

    public void Method085A0CCF()
    {
        Console.WriteLine("Sum in Method085A0CCF of Class64FFF94A is: " + 189.ToString());
    }

    public void Method6900B984()
    {
        Console.WriteLine("Sum in Method6900B984 of Class64FFF94A is: " + 284.ToString());
    }

    public Class64FFF94A()
    {
    }
}
