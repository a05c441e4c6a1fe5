// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class02D6DBF7
{
    public void MethodED89FDC5()
    {
        Console.WriteLine("Sum in MethodED89FDC5 of Class02D6DBF7 is: " + 296.ToString());
    }

    public void Method515883B0()
    {
        Console.WriteLine("Sum in Method515883B0 of Class02D6DBF7 is: " + 654.ToString());
    }

    public void Method2311E379()
    {
        Console.WriteLine("Sum in Method2311E379 of Class02D6DBF7 is: " + 360.ToString());
    }

    public void Method00F1F993()
    {
        Console.WriteLine("Sum in Method00F1F993 of Class02D6DBF7 is: " + 623.ToString());
    }

    public void Method0CAEE8BD()
    {
        Console.WriteLine("Sum in Method0CAEE8BD of Class02D6DBF7 is: " + 430.ToString());
    }

    public void Method081112D3()
    {
        Console.WriteLine("Sum in Method081112D3 of Class02D6DBF7 is: " + 328.ToString());
    }

    public Class02D6DBF7()
    {
    }
}
