// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class2E5BFC28
{
    public void MethodC03FB191()
    {
        Console.WriteLine("Sum in MethodC03FB191 of Class2E5BFC28 is: " + 320.ToString());
    }

    public void Method06A23093()
    {
        Console.WriteLine("Sum in Method06A23093 of Class2E5BFC28 is: " + 338.ToString());
    }

    public void Method4C1875F1()
    {
        Console.WriteLine("Sum in Method4C1875F1 of Class2E5BFC28 is: " + 270.ToString());
    }

    public void Method95363EB1()
    {
        Console.WriteLine("Sum in Method95363EB1 of Class2E5BFC28 is: " + 454.ToString());
    }

    public void Method2B628ED5()
    {
        Console.WriteLine("Sum in Method2B628ED5 of Class2E5BFC28 is: " + 373.ToString());
    }

    public void Method44ED8DC9()
    {
        Console.WriteLine("Sum in Method44ED8DC9 of Class2E5BFC28 is: " + 436.ToString());
    }

    public void Method0DA1B8AA()
    {
        Console.WriteLine("Sum in Method0DA1B8AA of Class2E5BFC28 is: " + 393.ToString());
    }

    public Class2E5BFC28()
    {
    }
}
