// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class1ACFA4EF
{
    public void Method0BF3F3AC()
    {
        Console.WriteLine("Sum in Method0BF3F3AC of Class1ACFA4EF is: " + 283.ToString());
    }

    public void Method6DF0566A()
    {
        Console.WriteLine("Sum in Method6DF0566A of Class1ACFA4EF is: " + 404.ToString());
    }

    public void Method02772C2F()
    {
        Console.WriteLine("Sum in Method02772C2F of Class1ACFA4EF is: " + 394.ToString());
    }

    public void Method99730EE7()
    {
        Console.WriteLine("Sum in Method99730EE7 of Class1ACFA4EF is: " + 419.ToString());
    }

    public void Method760FCBE7()
    {
        Console.WriteLine("Sum in Method760FCBE7 of Class1ACFA4EF is: " + 316.ToString());
    }

    public void Method470B9021()
    {
        Console.WriteLine("Sum in Method470B9021 of Class1ACFA4EF is: " + 553.ToString());
    }

    public void Method5F6AFC2B()
    {
        Console.WriteLine("Sum in Method5F6AFC2B of Class1ACFA4EF is: " + 445.ToString());
    }

    public Class1ACFA4EF()
    {
    }
}
