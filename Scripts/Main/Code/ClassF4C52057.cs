// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassF4C52057
{
    public void Method2E17550C()
    {
        Console.WriteLine("Sum in Method2E17550C of ClassF4C52057 is: " + 495.ToString());
    }

    public void Method701BF34D()
    {
        Console.WriteLine("Sum in Method701BF34D of ClassF4C52057 is: " + 378.ToString());
    }

    public void MethodACE1A4A7()
    {
        Console.WriteLine("Sum in MethodACE1A4A7 of ClassF4C52057 is: " + 556.ToString());
    }

    public void MethodE6FB88B7()
    {
        Console.WriteLine("Sum in MethodE6FB88B7 of ClassF4C52057 is: " + 424.ToString());
    }

    public ClassF4C52057()
    {
    }
}
