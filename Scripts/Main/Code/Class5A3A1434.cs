// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class5A3A1434
{
    public void Method5B2F3B9F()
    {
        Console.WriteLine("Sum in Method5B2F3B9F of Class5A3A1434 is: " + 374.ToString());
    }

    public void MethodDCA2DB50()
    {
        Console.WriteLine("Sum in MethodDCA2DB50 of Class5A3A1434 is: " + 457.ToString());
    }

    public void MethodF54753E2()
    {
        Console.WriteLine("Sum in MethodF54753E2 of Class5A3A1434 is: " + 137.ToString());
    }

    public Class5A3A1434()
    {
    }
}
