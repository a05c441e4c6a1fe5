// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class6C8CB678
{
    public void Method8409E255()
    {
        Console.WriteLine("Sum in Method8409E255 of Class6C8CB678 is: " + 473.ToString());
    }

    public void MethodCE41CB48()
    {
        Console.WriteLine("Sum in MethodCE41CB48 of Class6C8CB678 is: " + 202.ToString());
    }

    public void MethodC6E34953()
    {
        Console.WriteLine("Sum in MethodC6E34953 of Class6C8CB678 is: " + 468.ToString());
    }

    public void Method641006C1()
    {
        Console.WriteLine("Sum in Method641006C1 of Class6C8CB678 is: " + 275.ToString());
    }

    public void Method43799A57()
    {
        Console.WriteLine("Sum in Method43799A57 of Class6C8CB678 is: " + 367.ToString());
    }

    public void Method64132729()
    {
        Console.WriteLine("Sum in Method64132729 of Class6C8CB678 is: " + 455.ToString());
    }

    public void Method79AA0698()
    {
        Console.WriteLine("Sum in Method79AA0698 of Class6C8CB678 is: " + 469.ToString());
    }

    public Class6C8CB678()
    {
    }
}
