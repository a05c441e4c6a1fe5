// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassEB5419C6
{
    public void MethodCF0512A2()
    {
        Console.WriteLine("Sum in MethodCF0512A2 of ClassEB5419C6 is: " + 403.ToString());
    }

    public void Method969A3B51()
    {
        Console.WriteLine("Sum in Method969A3B51 of ClassEB5419C6 is: " + 404.ToString());
    }

    public void Method095AB6DB()
    {
        Console.WriteLine("Sum in Method095AB6DB of ClassEB5419C6 is: " + 483.ToString());
    }

    public void Method0C83B017()
    {
        Console.WriteLine("Sum in Method0C83B017 of ClassEB5419C6 is: " + 275.ToString());
    }

    public ClassEB5419C6()
    {
    }
}
