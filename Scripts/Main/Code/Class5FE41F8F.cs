// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class5FE41F8F
{
    public void MethodDBA86CC3()
    {
        Console.WriteLine("Sum in MethodDBA86CC3 of Class5FE41F8F is: " + 347.ToString());
    }

    public void Method559484FD()
    {
        Console.WriteLine("Sum in Method559484FD of Class5FE41F8F is: " + 345.ToString());
    }

    public void Method2C3AC3FD()
    {
        Console.WriteLine("Sum in Method2C3AC3FD of Class5FE41F8F is: " + 315.ToString());
    }

    public Class5FE41F8F()
    {
    }
}
