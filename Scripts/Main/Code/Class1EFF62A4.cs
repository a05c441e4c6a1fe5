// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class1EFF62A4
{
    public void MethodFD2BE854()
    {
        Console.WriteLine("Sum in MethodFD2BE854 of Class1EFF62A4 is: " + 499.ToString());
    }

    public void MethodBA3231DC()
    {
        Console.WriteLine("Sum in MethodBA3231DC of Class1EFF62A4 is: " + 160.ToString());
    }

    public void MethodD9821C1D()
    {
        Console.WriteLine("Sum in MethodD9821C1D of Class1EFF62A4 is: " + 260.ToString());
    }

    public void Method3A87AB15()
    {
        Console.WriteLine("Sum in Method3A87AB15 of Class1EFF62A4 is: " + 529.ToString());
    }

    public Class1EFF62A4()
    {
    }
}
