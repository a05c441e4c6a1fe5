// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class137A6BEE
{
    public void MethodA4F4A097()
    {
        Console.WriteLine("Sum in MethodA4F4A097 of Class137A6BEE is: " + 117.ToString());
    }

    public void Method4CE0E230()
    {
        Console.WriteLine("Sum in Method4CE0E230 of Class137A6BEE is: " + 268.ToString());
    }

    public void MethodA1BB542A()
    {
        Console.WriteLine("Sum in MethodA1BB542A of Class137A6BEE is: " + 384.ToString());
    }

    public void MethodDC81F6FA()
    {
        Console.WriteLine("Sum in MethodDC81F6FA of Class137A6BEE is: " + 298.ToString());
    }

    public void MethodE794AF40()
    {
        Console.WriteLine("Sum in MethodE794AF40 of Class137A6BEE is: " + 473.ToString());
    }

    public void Method1BD03309()
    {
        Console.WriteLine("Sum in Method1BD03309 of Class137A6BEE is: " + 248.ToString());
    }

    public Class137A6BEE()
    {
    }
}
