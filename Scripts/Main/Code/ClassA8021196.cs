// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA8021196
{
    public void Method50494062()
    {
        Console.WriteLine("Sum in Method50494062 of ClassA8021196 is: " + 530.ToString());
    }

    public void MethodF032C2DE()
    {
        Console.WriteLine("Sum in MethodF032C2DE of ClassA8021196 is: " + 252.ToString());
    }

    public void Method84B3EB07()
    {
        Console.WriteLine("Sum in Method84B3EB07 of ClassA8021196 is: " + 544.ToString());
    }

    public ClassA8021196()
    {
    }
}
