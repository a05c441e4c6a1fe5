// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassDEA03603
{
    public void MethodDF4492AB()
    {
        Console.WriteLine("Sum in MethodDF4492AB of ClassDEA03603 is: " + 406.ToString());
    }

    public void Method85C3C8C3()
    {
        Console.WriteLine("Sum in Method85C3C8C3 of ClassDEA03603 is: " + 500.ToString());
    }

    public void Method01E73529()
    {
        Console.WriteLine("Sum in Method01E73529 of ClassDEA03603 is: " + 321.ToString());
    }

    public void Method98495ED5()
    {
        Console.WriteLine("Sum in Method98495ED5 of ClassDEA03603 is: " + 413.ToString());
    }

    public void Method67ACA932()
    {
        Console.WriteLine("Sum in Method67ACA932 of ClassDEA03603 is: " + 412.ToString());
    }

    public void Method02F21604()
    {
        Console.WriteLine("Sum in Method02F21604 of ClassDEA03603 is: " + 284.ToString());
    }

    public void MethodB9A22DB8()
    {
        Console.WriteLine("Sum in MethodB9A22DB8 of ClassDEA03603 is: " + 278.ToString());
    }

    public ClassDEA03603()
    {
    }
}
