// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class2A25213A
{
    public void MethodFD84151B()
    {
        Console.WriteLine("Sum in MethodFD84151B of Class2A25213A is: " + 540.ToString());
    }

    public void MethodC5C3C0E3()
    {
        Console.WriteLine("Sum in MethodC5C3C0E3 of Class2A25213A is: " + 406.ToString());
    }

    public void Method55A18F56()
    {
        Console.WriteLine("Sum in Method55A18F56 of Class2A25213A is: " + 417.ToString());
    }

    public void Method17FD2F05()
    {
        Console.WriteLine("Sum in Method17FD2F05 of Class2A25213A is: " + 340.ToString());
    }

    public Class2A25213A()
    {
    }
}
