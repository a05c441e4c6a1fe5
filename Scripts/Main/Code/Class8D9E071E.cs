// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class8D9E071E
{
    public void Method363BAA1C()
    {
        Console.WriteLine("Sum in Method363BAA1C of Class8D9E071E is: " + 260.ToString());
    }

    public void Method9AACBDA9()
    {
        Console.WriteLine("Sum in Method9AACBDA9 of Class8D9E071E is: " + 363.ToString());
    }

    public void Method70D25CC7()
    {
        Console.WriteLine("Sum in Method70D25CC7 of Class8D9E071E is: " + 457.ToString());
    }

    public void Method01076EAF()
    {
        Console.WriteLine("Sum in Method01076EAF of Class8D9E071E is: " + 577.ToString());
    }

    public void MethodAFE1C90D()
    {
        Console.WriteLine("Sum in MethodAFE1C90D of Class8D9E071E is: " + 209.ToString());
    }

    public void Method83F1D388()
    {
        Console.WriteLine("Sum in Method83F1D388 of Class8D9E071E is: " + 343.ToString());
    }

    public void MethodBE1B6EE6()
    {
        Console.WriteLine("Sum in MethodBE1B6EE6 of Class8D9E071E is: " + 446.ToString());
    }

    public Class8D9E071E()
    {
    }
}
