// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class0126209B
{
    public void Method8E8D5242()
    {
        Console.WriteLine("Sum in Method8E8D5242 of Class0126209B is: " + 415.ToString());
    }

    public void Method08FB91DD()
    {
        Console.WriteLine("Sum in Method08FB91DD of Class0126209B is: " + 243.ToString());
    }

    public void Method1B3B5427()
    {
        Console.WriteLine("Sum in Method1B3B5427 of Class0126209B is: " + 255.ToString());
    }

    public void MethodCB4FD2D5()
    {
        Console.WriteLine("Sum in MethodCB4FD2D5 of Class0126209B is: " + 313.ToString());
    }

    public void MethodABEAE6C3()
    {
        Console.WriteLine("Sum in MethodABEAE6C3 of Class0126209B is: " + 327.ToString());
    }

    public void Method429383FC()
    {
        Console.WriteLine("Sum in Method429383FC of Class0126209B is: " + 409.ToString());
    }

    public void MethodD6E46CD6()
    {
        Console.WriteLine("Sum in MethodD6E46CD6 of Class0126209B is: " + 448.ToString());
    }

    public Class0126209B()
    {
    }
}
