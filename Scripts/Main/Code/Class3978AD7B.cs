// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class3978AD7B
{
    public void Method417D1C9D()
    {
        Console.WriteLine("Sum in Method417D1C9D of Class3978AD7B is: " + 360.ToString());
    }

    public void Method3E862E55()
    {
        Console.WriteLine("Sum in Method3E862E55 of Class3978AD7B is: " + 476.ToString());
    }

    public void Method056EC194()
    {
        Console.WriteLine("Sum in Method056EC194 of Class3978AD7B is: " + 104.ToString());
    }

    public void Method6901CD2E()
    {
        Console.WriteLine("Sum in Method6901CD2E of Class3978AD7B is: " + 379.ToString());
    }

    public void MethodD0DB2C1D()
    {
        Console.WriteLine("Sum in MethodD0DB2C1D of Class3978AD7B is: " + 330.ToString());
    }

    public void Method5A87BD66()
    {
        Console.WriteLine("Sum in Method5A87BD66 of Class3978AD7B is: " + 480.ToString());
    }

    public void Method088D6E08()
    {
        Console.WriteLine("Sum in Method088D6E08 of Class3978AD7B is: " + 395.ToString());
    }

    public Class3978AD7B()
    {
    }
}
