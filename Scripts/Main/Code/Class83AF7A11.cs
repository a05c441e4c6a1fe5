// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class83AF7A11
{
    public void Method434D18EE()
    {
        Console.WriteLine("Sum in Method434D18EE of Class83AF7A11 is: " + 275.ToString());
    }

    public void Method8E1A5ED3()
    {
        Console.WriteLine("Sum in Method8E1A5ED3 of Class83AF7A11 is: " + 398.ToString());
    }

    public void Method04516F6B()
    {
        Console.WriteLine("Sum in Method04516F6B of Class83AF7A11 is: " + 297.ToString());
    }

    public void Method7318D395()
    {
        Console.WriteLine("Sum in Method7318D395 of Class83AF7A11 is: " + 405.ToString());
    }

    public void MethodD8C08413()
    {
        Console.WriteLine("Sum in MethodD8C08413 of Class83AF7A11 is: " + 256.ToString());
    }

    public void Method84BA6E1F()
    {
        Console.WriteLine("Sum in Method84BA6E1F of Class83AF7A11 is: " + 468.ToString());
    }

    public Class83AF7A11()
    {
    }
}
