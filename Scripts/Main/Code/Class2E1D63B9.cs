// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class2E1D63B9
{
    public void Method2F794585()
    {
        Console.WriteLine("Sum in Method2F794585 of Class2E1D63B9 is: " + 339.ToString());
    }

    public void Method6F8293AE()
    {
        Console.WriteLine("Sum in Method6F8293AE of Class2E1D63B9 is: " + 440.ToString());
    }

    public void MethodA8856631()
    {
        Console.WriteLine("Sum in MethodA8856631 of Class2E1D63B9 is: " + 332.ToString());
    }

    public void MethodA9CA8EF1()
    {
        Console.WriteLine("Sum in MethodA9CA8EF1 of Class2E1D63B9 is: " + 241.ToString());
    }

    public void Method5AB9A0E5()
    {
        Console.WriteLine("Sum in Method5AB9A0E5 of Class2E1D63B9 is: " + 678.ToString());
    }

    public void MethodFFBF9C3A()
    {
        Console.WriteLine("Sum in MethodFFBF9C3A of Class2E1D63B9 is: " + 355.ToString());
    }

    public void Method09077FE6()
    {
        Console.WriteLine("Sum in Method09077FE6 of Class2E1D63B9 is: " + 554.ToString());
    }

    public Class2E1D63B9()
    {
    }
}
