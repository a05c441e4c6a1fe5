// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class64E97A19
{
    public void Method11F06182()
    {
        Console.WriteLine("Sum in Method11F06182 of Class64E97A19 is: " + 268.ToString());
    }

    public void Method0C8D4DF2()
    {
        Console.WriteLine("Sum in Method0C8D4DF2 of Class64E97A19 is: " + 565.ToString());
    }

    public void MethodBC7A0C17()
    {
        Console.WriteLine("Sum in MethodBC7A0C17 of Class64E97A19 is: " + 459.ToString());
    }

    public Class64E97A19()
    {
    }
}
