// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class62C36BC9
{
    public void MethodDBC304CC()
    {
        Console.WriteLine("Sum in MethodDBC304CC of Class62C36BC9 is: " + 465.ToString());
    }

    public void MethodAA7DD30A()
    {
        Console.WriteLine("Sum in MethodAA7DD30A of Class62C36BC9 is: " + 345.ToString());
    }

    public void MethodEA9E52D8()
    {
        Console.WriteLine("Sum in MethodEA9E52D8 of Class62C36BC9 is: " + 629.ToString());
    }

    public Class62C36BC9()
    {
    }
}
