// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class9A7405A7
{
    public void Method0C7A6187()
    {
        Console.WriteLine("Sum in Method0C7A6187 of Class9A7405A7 is: " + 423.ToString());
    }

    public void MethodDFA7B51A()
    {
        Console.WriteLine("Sum in MethodDFA7B51A of Class9A7405A7 is: " + 409.ToString());
    }

    public void Method9A940FD5()
    {
        Console.WriteLine("Sum in Method9A940FD5 of Class9A7405A7 is: " + 432.ToString());
    }

    public void Method6EBCAC2F()
    {
        Console.WriteLine("Sum in Method6EBCAC2F of Class9A7405A7 is: " + 322.ToString());
    }

    public void MethodD7695A59()
    {
        Console.WriteLine("Sum in MethodD7695A59 of Class9A7405A7 is: " + 350.ToString());
    }

    public Class9A7405A7()
    {
    }
}
