// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class59750E48
{
    public void Method68534FC8()
    {
        Console.WriteLine("Sum in Method68534FC8 of Class59750E48 is: " + 261.ToString());
    }

    public void Method6C6931FE()
    {
        Console.WriteLine("Sum in Method6C6931FE of Class59750E48 is: " + 350.ToString());
    }

    public void Method0E925D06()
    {
        Console.WriteLine("Sum in Method0E925D06 of Class59750E48 is: " + 456.ToString());
    }

    public Class59750E48()
    {
    }
}
