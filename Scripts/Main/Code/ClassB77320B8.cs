// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassB77320B8
{
    public void Method49B5E8A9()
    {
        Console.WriteLine("Sum in Method49B5E8A9 of ClassB77320B8 is: " + 579.ToString());
    }

    public void Method03E92F0F()
    {
        Console.WriteLine("Sum in Method03E92F0F of ClassB77320B8 is: " + 164.ToString());
    }

    public void Method25422103()
    {
        Console.WriteLine("Sum in Method25422103 of ClassB77320B8 is: " + 265.ToString());
    }

    public ClassB77320B8()
    {
    }
}
