// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class0ECF65C2
{
    public void Method33CAA1FB()
    {
        Console.WriteLine("Sum in Method33CAA1FB of Class0ECF65C2 is: " + 395.ToString());
    }

    public void Method4BEF0BEF()
    {
        Console.WriteLine("Sum in Method4BEF0BEF of Class0ECF65C2 is: " + 205.ToString());
    }

    public void Method2AA9F3F2()
    {
        Console.WriteLine("Sum in Method2AA9F3F2 of Class0ECF65C2 is: " + 402.ToString());
    }

    public void Method785F23E9()
    {
        Console.WriteLine("Sum in Method785F23E9 of Class0ECF65C2 is: " + 370.ToString());
    }

    public void Method939F319D()
    {
        Console.WriteLine("Sum in Method939F319D of Class0ECF65C2 is: " + 370.ToString());
    }

    public void Method13FB2C52()
    {
        Console.WriteLine("Sum in Method13FB2C52 of Class0ECF65C2 is: " + 270.ToString());
    }

    public void Method8A8F8173()
    {
        Console.WriteLine("Sum in Method8A8F8173 of Class0ECF65C2 is: " + 314.ToString());
    }

    public Class0ECF65C2()
    {
    }
}
