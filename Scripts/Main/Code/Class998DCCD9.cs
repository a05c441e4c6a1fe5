// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class998DCCD9
{
    public void MethodB8C3C0CC()
    {
        Console.WriteLine("Sum in MethodB8C3C0CC of Class998DCCD9 is: " + 502.ToString());
    }

    public void Method9839CA23()
    {
        Console.WriteLine("Sum in Method9839CA23 of Class998DCCD9 is: " + 426.ToString());
    }

    public void MethodA5A3A0C7()
    {
        Console.WriteLine("Sum in MethodA5A3A0C7 of Class998DCCD9 is: " + 408.ToString());
    }

    public void Method7621F112()
    {
        Console.WriteLine("Sum in Method7621F112 of Class998DCCD9 is: " + 293.ToString());
    }

    public void Method64D5A858()
    {
        Console.WriteLine("Sum in Method64D5A858 of Class998DCCD9 is: " + 388.ToString());
    }

    public void Method9B0D159A()
    {
        Console.WriteLine("Sum in Method9B0D159A of Class998DCCD9 is: " + 521.ToString());
    }

    public void Method9A8B687C()
    {
        Console.WriteLine("Sum in Method9A8B687C of Class998DCCD9 is: " + 413.ToString());
    }

    public Class998DCCD9()
    {
    }
}
