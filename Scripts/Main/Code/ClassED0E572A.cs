// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassED0E572A
{
    public void MethodE2BA9528()
    {
        Console.WriteLine("Sum in MethodE2BA9528 of ClassED0E572A is: " + 648.ToString());
    }

    public void Method99F73FF3()
    {
        Console.WriteLine("Sum in Method99F73FF3 of ClassED0E572A is: " + 449.ToString());
    }

    public void Method7916ABAC()
    {
        Console.WriteLine("Sum in Method7916ABAC of ClassED0E572A is: " + 375.ToString());
    }

    public void Method34809AAE()
    {
        Console.WriteLine("Sum in Method34809AAE of ClassED0E572A is: " + 265.ToString());
    }

    public ClassED0E572A()
    {
    }
}
