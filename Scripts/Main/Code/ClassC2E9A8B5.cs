// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC2E9A8B5
{
    public void MethodE479B89D()
    {
        Console.WriteLine("Sum in MethodE479B89D of ClassC2E9A8B5 is: " + 397.ToString());
    }

    public void Method5401C6B0()
    {
        Console.WriteLine("Sum in Method5401C6B0 of ClassC2E9A8B5 is: " + 324.ToString());
    }

    public void Method7A547416()
    {
        Console.WriteLine("Sum in Method7A547416 of ClassC2E9A8B5 is: " + 351.ToString());
    }

    public void Method097D28BB()
    {
        Console.WriteLine("Sum in Method097D28BB of ClassC2E9A8B5 is: " + 326.ToString());
    }

    public void MethodD4BEDB9C()
    {
        Console.WriteLine("Sum in MethodD4BEDB9C of ClassC2E9A8B5 is: " + 317.ToString());
    }

    public ClassC2E9A8B5()
    {
    }
}
