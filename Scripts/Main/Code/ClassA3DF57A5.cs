// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA3DF57A5
{
    public void Method7BF1BF2F()
    {
        Console.WriteLine("Sum in Method7BF1BF2F of ClassA3DF57A5 is: " + 210.ToString());
    }

    public void Method0F4CA90B()
    {
        Console.WriteLine("Sum in Method0F4CA90B of ClassA3DF57A5 is: " + 295.ToString());
    }

    public void Method09BB0CC5()
    {
        Console.WriteLine("Sum in Method09BB0CC5 of ClassA3DF57A5 is: " + 339.ToString());
    }

    public ClassA3DF57A5()
    {
    }
}
