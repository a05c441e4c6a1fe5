// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class67332EF4
{
    public void MethodFAC0462E()
    {
        Console.WriteLine("Sum in MethodFAC0462E of Class67332EF4 is: " + 439.ToString());
    }

    public void MethodC80D8993()
    {
        Console.WriteLine("Sum in MethodC80D8993 of Class67332EF4 is: " + 267.ToString());
    }

    public void Method8DA640C3()
    {
        Console.WriteLine("Sum in Method8DA640C3 of Class67332EF4 is: " + 321.ToString());
    }

    public void Method2BFB9DFA()
    {
        Console.WriteLine("Sum in Method2BFB9DFA of Class67332EF4 is: " + 271.ToString());
    }

    public Class67332EF4()
    {
    }
}
