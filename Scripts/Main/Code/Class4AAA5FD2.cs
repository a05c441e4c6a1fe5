// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class4AAA5FD2
{
    public void Method6247F9F1()
    {
        Console.WriteLine("Sum in Method6247F9F1 of Class4AAA5FD2 is: " + 415.ToString());
    }

    public void Method73EB6514()
    {
        Console.WriteLine("Sum in Method73EB6514 of Class4AAA5FD2 is: " + 355.ToString());
    }

    public void MethodD34C4FEC()
    {
        Console.WriteLine("Sum in MethodD34C4FEC of Class4AAA5FD2 is: " + 360.ToString());
    }

    public void Method0BBFD21B()
    {
        Console.WriteLine("Sum in Method0BBFD21B of Class4AAA5FD2 is: " + 456.ToString());
    }

    public void MethodE3C66E14()
    {
        Console.WriteLine("Sum in MethodE3C66E14 of Class4AAA5FD2 is: " + 373.ToString());
    }

    public void Method7E2BEC86()
    {
        Console.WriteLine("Sum in Method7E2BEC86 of Class4AAA5FD2 is: " + 313.ToString());
    }

    public void MethodE18A3313()
    {
        Console.WriteLine("Sum in MethodE18A3313 of Class4AAA5FD2 is: " + 216.ToString());
    }

    public Class4AAA5FD2()
    {
    }
}
