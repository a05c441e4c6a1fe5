// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class0829EA55
{
    public void MethodF8A1069B()
    {
        Console.WriteLine("Sum in MethodF8A1069B of Class0829EA55 is: " + 518.ToString());
    }

    public void MethodE09241A4()
    {
        Console.WriteLine("Sum in MethodE09241A4 of Class0829EA55 is: " + 327.ToString());
    }

    public void Method9C330C40()
    {
        Console.WriteLine("Sum in Method9C330C40 of Class0829EA55 is: " + 565.ToString());
    }

    public void Method6081B79F()
    {
        Console.WriteLine("Sum in Method6081B79F of Class0829EA55 is: " + 149.ToString());
    }

    public void Method58D2A381()
    {
        Console.WriteLine("Sum in Method58D2A381 of Class0829EA55 is: " + 597.ToString());
    }

    public void MethodE9C1665D()
    {
        Console.WriteLine("Sum in MethodE9C1665D of Class0829EA55 is: " + 200.ToString());
    }

    public void Method61ACCF2E()
    {
        Console.WriteLine("Sum in Method61ACCF2E of Class0829EA55 is: " + 557.ToString());
    }

    public Class0829EA55()
    {
    }
}
