// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA6398F01
{
    public void Method94121683()
    {
        Console.WriteLine("Sum in Method94121683 of ClassA6398F01 is: " + 445.ToString());
    }

    public void Method9BD75DEE()
    {
        Console.WriteLine("Sum in Method9BD75DEE of ClassA6398F01 is: " + 626.ToString());
    }

    public void Method1F3DC5DB()
    {
        Console.WriteLine("Sum in Method1F3DC5DB of ClassA6398F01 is: " + 373.ToString());
    }

    public void MethodFF58EDE6()
    {
        Console.WriteLine("Sum in MethodFF58EDE6 of ClassA6398F01 is: " + 568.ToString());
    }

    public void Method4D485727()
    {
        Console.WriteLine("Sum in Method4D485727 of ClassA6398F01 is: " + 153.ToString());
    }

    public ClassA6398F01()
    {
    }
}
