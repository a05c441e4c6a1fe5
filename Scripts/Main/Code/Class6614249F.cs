// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class6614249F
{
    public void MethodE0763878()
    {
        Console.WriteLine("Sum in MethodE0763878 of Class6614249F is: " + 143.ToString());
    }

    public void Method7685ACDA()
    {
        Console.WriteLine("Sum in Method7685ACDA of Class6614249F is: " + 191.ToString());
    }

    public void MethodF3F76649()
    {
        Console.WriteLine("Sum in MethodF3F76649 of Class6614249F is: " + 413.ToString());
    }

    public void Method8E1B0366()
    {
        Console.WriteLine("Sum in Method8E1B0366 of Class6614249F is: " + 192.ToString());
    }

    public void MethodD1FEEFA2()
    {
        Console.WriteLine("Sum in MethodD1FEEFA2 of Class6614249F is: " + 342.ToString());
    }

    public void Method15083FB5()
    {
        Console.WriteLine("Sum in Method15083FB5 of Class6614249F is: " + 273.ToString());
    }

    public Class6614249F()
    {
    }
}
