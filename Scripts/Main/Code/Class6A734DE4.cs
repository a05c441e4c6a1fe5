// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class6A734DE4
{
    public void Method47A8C825()
    {
        Console.WriteLine("Sum in Method47A8C825 of Class6A734DE4 is: " + 386.ToString());
    }

    public void Method48D9637B()
    {
        Console.WriteLine("Sum in Method48D9637B of Class6A734DE4 is: " + 407.ToString());
    }

    public void Method54F0F4DB()
    {
        Console.WriteLine("Sum in Method54F0F4DB of Class6A734DE4 is: " + 317.ToString());
    }

    public void Method7B83136B()
    {
        Console.WriteLine("Sum in Method7B83136B of Class6A734DE4 is: " + 422.ToString());
    }

    public void MethodD78ABBD5()
    {
        Console.WriteLine("Sum in MethodD78ABBD5 of Class6A734DE4 is: " + 145.ToString());
    }

    public Class6A734DE4()
    {
    }
}
