// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class5B107279
{
    public void MethodB54AFC10()
    {
        Console.WriteLine("Sum in MethodB54AFC10 of Class5B107279 is: " + 421.ToString());
    }

    public void Method10B555A2()
    {
        Console.WriteLine("Sum in Method10B555A2 of Class5B107279 is: " + 344.ToString());
    }

    public void Method5A21B784()
    {
        Console.WriteLine("Sum in Method5A21B784 of Class5B107279 is: " + 282.ToString());
    }

    public Class5B107279()
    {
    }
}
