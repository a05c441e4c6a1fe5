// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class8A6561DD
{
    public void Method8B464D3A()
    {
        Console.WriteLine("Sum in Method8B464D3A of Class8A6561DD is: " + 620.ToString());
    }

    public void Method78AF6A37()
    {
        Console.WriteLine("Sum in Method78AF6A37 of Class8A6561DD is: " + 112.ToString());
    }

    public void MethodD39E8AE5()
    {
        Console.WriteLine("Sum in MethodD39E8AE5 of Class8A6561DD is: " + 453.ToString());
    }

    public void Method6E6FABA9()
    {
        Console.WriteLine("Sum in Method6E6FABA9 of Class8A6561DD is: " + 427.ToString());
    }

    public void Method06DE7DFE()
    {
        Console.WriteLine("Sum in Method06DE7DFE of Class8A6561DD is: " + 553.ToString());
    }

    public Class8A6561DD()
    {
    }
}
