// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassED2A0323
{
    public void Method29F3CD43()
    {
        Console.WriteLine("Sum in Method29F3CD43 of ClassED2A0323 is: " + 457.ToString());
    }

    public void Method057DF6F9()
    {
        Console.WriteLine("Sum in Method057DF6F9 of ClassED2A0323 is: " + 391.ToString());
    }

    public void Method293430FB()
    {
        Console.WriteLine("Sum in Method293430FB of ClassED2A0323 is: " + 612.ToString());
    }

    public void Method471680B3()
    {
        Console.WriteLine("Sum in Method471680B3 of ClassED2A0323 is: " + 372.ToString());
    }

    public ClassED2A0323()
    {
    }
}
