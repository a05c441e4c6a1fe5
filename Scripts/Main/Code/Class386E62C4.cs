// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class386E62C4
{
    public void Method3E095033()
    {
        Console.WriteLine("Sum in Method3E095033 of Class386E62C4 is: " + 468.ToString());
    }

    public void MethodED44A016()
    {
        Console.WriteLine("Sum in MethodED44A016 of Class386E62C4 is: " + 229.ToString());
    }

    public void MethodF367A3FC()
    {
        Console.WriteLine("Sum in MethodF367A3FC of Class386E62C4 is: " + 178.ToString());
    }

    public void MethodBFDB379D()
    {
        Console.WriteLine("Sum in MethodBFDB379D of Class386E62C4 is: " + 395.ToString());
    }

    public void MethodF333C29B()
    {
        Console.WriteLine("Sum in MethodF333C29B of Class386E62C4 is: " + 370.ToString());
    }

    public Class386E62C4()
    {
    }
}
