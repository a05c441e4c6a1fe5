// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA60B0B50
{
    public void Method3A5311E8()
    {
        Console.WriteLine("Sum in Method3A5311E8 of ClassA60B0B50 is: " + 388.ToString());
    }

    public void Method1CD850C9()
    {
        Console.WriteLine("Sum in Method1CD850C9 of ClassA60B0B50 is: " + 344.ToString());
    }

    public void MethodB0492978()
    {
        Console.WriteLine("Sum in MethodB0492978 of ClassA60B0B50 is: " + 265.ToString());
    }

    public ClassA60B0B50()
    {
    }
}
