// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class157070D8
{
    public void Method6F3E6C6C()
    {
        Console.WriteLine("Sum in Method6F3E6C6C of Class157070D8 is: " + 364.ToString());
    }

    public void MethodDF988F2A()
    {
        Console.WriteLine("Sum in MethodDF988F2A of Class157070D8 is: " + 392.ToString());
    }

    public void Method4AADE987()
    {
        Console.WriteLine("Sum in Method4AADE987 of Class157070D8 is: " + 528.ToString());
    }

    public void Method8FC73F00()
    {
        Console.WriteLine("Sum in Method8FC73F00 of Class157070D8 is: " + 406.ToString());
    }

    public Class157070D8()
    {
    }
}
