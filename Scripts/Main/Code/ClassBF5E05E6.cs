// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassBF5E05E6
{
    public void Method5DAA29BF()
    {
        Console.WriteLine("Sum in Method5DAA29BF of ClassBF5E05E6 is: " + 320.ToString());
    }

    public void MethodD43B27C9()
    {
        Console.WriteLine("Sum in MethodD43B27C9 of ClassBF5E05E6 is: " + 577.ToString());
    }

    public void Method74BADD32()
    {
        Console.WriteLine("Sum in Method74BADD32 of ClassBF5E05E6 is: " + 432.ToString());
    }

    public void Method8A7E4BBD()
    {
        Console.WriteLine("Sum in Method8A7E4BBD of ClassBF5E05E6 is: " + 387.ToString());
    }

    public void Method577EF722()
    {
        Console.WriteLine("Sum in Method577EF722 of ClassBF5E05E6 is: " + 364.ToString());
    }

    public void MethodF7B78CB2()
    {
        Console.WriteLine("Sum in MethodF7B78CB2 of ClassBF5E05E6 is: " + 259.ToString());
    }

    public ClassBF5E05E6()
    {
    }
}
