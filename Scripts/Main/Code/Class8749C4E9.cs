// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class8749C4E9
{
    public void Method09CF6284()
    {
        Console.WriteLine("Sum in Method09CF6284 of Class8749C4E9 is: " + 482.ToString());
    }

    public void Method0887DC23()
    {
        Console.WriteLine("Sum in Method0887DC23 of Class8749C4E9 is: " + 484.ToString());
    }

    public void Method084043CE()
    {
        Console.WriteLine("Sum in Method084043CE of Class8749C4E9 is: " + 207.ToString());
    }

    public void Method1EB17FDB()
    {
        Console.WriteLine("Sum in Method1EB17FDB of Class8749C4E9 is: " + 457.ToString());
    }

    public void Method2AE0E0E8()
    {
        Console.WriteLine("Sum in Method2AE0E0E8 of Class8749C4E9 is: " + 249.ToString());
    }

    public void Method52B48815()
    {
        Console.WriteLine("Sum in Method52B48815 of Class8749C4E9 is: " + 557.ToString());
    }

    public Class8749C4E9()
    {
    }
}
