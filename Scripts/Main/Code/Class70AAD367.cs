// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class70AAD367
{
    public void Method603670D0()
    {
        Console.WriteLine("Sum in Method603670D0 of Class70AAD367 is: " + 402.ToString());
    }

    public void Method063FED01()
    {
        Console.WriteLine("Sum in Method063FED01 of Class70AAD367 is: " + 278.ToString());
    }

    public void Method6A223D70()
    {
        Console.WriteLine("Sum in Method6A223D70 of Class70AAD367 is: " + 274.ToString());
    }

    public void Method54D0BC50()
    {
        Console.WriteLine("Sum in Method54D0BC50 of Class70AAD367 is: " + 200.ToString());
    }

    public Class70AAD367()
    {
    }
}
