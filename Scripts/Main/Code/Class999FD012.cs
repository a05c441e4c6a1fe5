// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class999FD012
{
    public void Method241207D4()
    {
        Console.WriteLine("Sum in Method241207D4 of Class999FD012 is: " + 433.ToString());
    }

    public void MethodE70C1A22()
    {
        Console.WriteLine("Sum in MethodE70C1A22 of Class999FD012 is: " + 366.ToString());
    }

    public void MethodE83E36CF()
    {
        Console.WriteLine("Sum in MethodE83E36CF of Class999FD012 is: " + 267.ToString());
    }

    public void Method9798A9DD()
    {
        Console.WriteLine("Sum in Method9798A9DD of Class999FD012 is: " + 466.ToString());
    }

    public void MethodC81ADF10()
    {
        Console.WriteLine("Sum in MethodC81ADF10 of Class999FD012 is: " + 332.ToString());
    }

    public void Method3829390E()
    {
        Console.WriteLine("Sum in Method3829390E of Class999FD012 is: " + 273.ToString());
    }

    public void MethodF45EB8B3()
    {
        Console.WriteLine("Sum in MethodF45EB8B3 of Class999FD012 is: " + 430.ToString());
    }

    public Class999FD012()
    {
    }
}
