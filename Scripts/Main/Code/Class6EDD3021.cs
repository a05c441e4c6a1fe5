// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class6EDD3021
{
    public void MethodF8B52CE0()
    {
        Console.WriteLine("Sum in MethodF8B52CE0 of Class6EDD3021 is: " + 377.ToString());
    }

    public void Method2E657C92()
    {
        Console.WriteLine("Sum in Method2E657C92 of Class6EDD3021 is: " + 457.ToString());
    }

    public void Method4E88D77A()
    {
        Console.WriteLine("Sum in Method4E88D77A of Class6EDD3021 is: " + 642.ToString());
    }

    public void Method7F53E599()
    {
        Console.WriteLine("Sum in Method7F53E599 of Class6EDD3021 is: " + 334.ToString());
    }

    public void MethodAF3FDE07()
    {
        Console.WriteLine("Sum in MethodAF3FDE07 of Class6EDD3021 is: " + 444.ToString());
    }

    public Class6EDD3021()
    {
    }
}
