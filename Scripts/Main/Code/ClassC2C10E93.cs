// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC2C10E93
{
    public void MethodBBF96E45()
    {
        Console.WriteLine("Sum in MethodBBF96E45 of ClassC2C10E93 is: " + 577.ToString());
    }

    public void MethodAE7907E2()
    {
        Console.WriteLine("Sum in MethodAE7907E2 of ClassC2C10E93 is: " + 354.ToString());
    }

    public void Method62657104()
    {
        Console.WriteLine("Sum in Method62657104 of ClassC2C10E93 is: " + 301.ToString());
    }

    public void Method72B4EFF5()
    {
        Console.WriteLine("Sum in Method72B4EFF5 of ClassC2C10E93 is: " + 432.ToString());
    }

    public void Method47093D90()
    {
        Console.WriteLine("Sum in Method47093D90 of ClassC2C10E93 is: " + 336.ToString());
    }

    public void MethodF64A9626()
    {
        Console.WriteLine("Sum in MethodF64A9626 of ClassC2C10E93 is: " + 333.ToString());
    }

    public ClassC2C10E93()
    {
    }
}
