// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassF7C8D06F
{
    public void Method19B2DBA8()
    {
        Console.WriteLine("Sum in Method19B2DBA8 of ClassF7C8D06F is: " + 224.ToString());
    }

    public void Method6776A664()
    {
        Console.WriteLine("Sum in Method6776A664 of ClassF7C8D06F is: " + 546.ToString());
    }

    public void Method545870DE()
    {
        Console.WriteLine("Sum in Method545870DE of ClassF7C8D06F is: " + 465.ToString());
    }

    public ClassF7C8D06F()
    {
    }
}
