// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassDDCA4B76
{
    public void Method546EE1E0()
    {
        Console.WriteLine("Sum in Method546EE1E0 of ClassDDCA4B76 is: " + 510.ToString());
    }

    public void Method8362BE1D()
    {
        Console.WriteLine("Sum in Method8362BE1D of ClassDDCA4B76 is: " + 285.ToString());
    }

    public void Method21DC9147()
    {
        Console.WriteLine("Sum in Method21DC9147 of ClassDDCA4B76 is: " + 409.ToString());
    }

    public void Method6D5A19ED()
    {
        Console.WriteLine("Sum in Method6D5A19ED of ClassDDCA4B76 is: " + 516.ToString());
    }

    public void MethodB2050822()
    {
        Console.WriteLine("Sum in MethodB2050822 of ClassDDCA4B76 is: " + 321.ToString());
    }

    public void Method9C7082F0()
    {
        Console.WriteLine("Sum in Method9C7082F0 of ClassDDCA4B76 is: " + 101.ToString());
    }

    public ClassDDCA4B76()
    {
    }
}
