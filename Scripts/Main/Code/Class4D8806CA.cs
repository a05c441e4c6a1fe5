// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class4D8806CA
{
    public void Method4E3ABF48()
    {
        Console.WriteLine("Sum in Method4E3ABF48 of Class4D8806CA is: " + 341.ToString());
    }

    public void Method7718801B()
    {
        Console.WriteLine("Sum in Method7718801B of Class4D8806CA is: " + 542.ToString());
    }

    public void Method66185F79()
    {
        Console.WriteLine("Sum in Method66185F79 of Class4D8806CA is: " + 248.ToString());
    }

    public void Method9D9AE0E0()
    {
        Console.WriteLine("Sum in Method9D9AE0E0 of Class4D8806CA is: " + 624.ToString());
    }

    public void MethodAB571582()
    {
        Console.WriteLine("Sum in MethodAB571582 of Class4D8806CA is: " + 269.ToString());
    }

    public void MethodB77E7303()
    {
        Console.WriteLine("Sum in MethodB77E7303 of Class4D8806CA is: " + 461.ToString());
    }

    public Class4D8806CA()
    {
    }
}
