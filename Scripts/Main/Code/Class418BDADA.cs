// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class418BDADA
{
    public void MethodDEE85709()
    {
        Console.WriteLine("Sum in MethodDEE85709 of Class418BDADA is: " + 338.ToString());
    }

    public void Method00B607E0()
    {
        Console.WriteLine("Sum in Method00B607E0 of Class418BDADA is: " + 268.ToString());
    }

    public void MethodE59BEB3A()
    {
        Console.WriteLine("Sum in MethodE59BEB3A of Class418BDADA is: " + 169.ToString());
    }

    public Class418BDADA()
    {
    }
}
