// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class18A13FC2
{
    public void MethodEE5305F9()
    {
        Console.WriteLine("Sum in MethodEE5305F9 of Class18A13FC2 is: " + 381.ToString());
    }

    public void Method0E030EAB()
    {
        Console.WriteLine("Sum in Method0E030EAB of Class18A13FC2 is: " + 312.ToString());
    }

    public void Method414D7D55()
    {
        Console.WriteLine("Sum in Method414D7D55 of Class18A13FC2 is: " + 268.ToString());
    }

    public void MethodBCC9DA7A()
    {
        Console.WriteLine("Sum in MethodBCC9DA7A of Class18A13FC2 is: " + 365.ToString());
    }

    public void MethodF454830D()
    {
        Console.WriteLine("Sum in MethodF454830D of Class18A13FC2 is: " + 415.ToString());
    }

    public void Method63EDD92C()
    {
        Console.WriteLine("Sum in Method63EDD92C of Class18A13FC2 is: " + 333.ToString());
    }

    public Class18A13FC2()
    {
    }
}
