// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassB6B87EA0
{
    public void MethodEC30DA1C()
    {
        Console.WriteLine("Sum in MethodEC30DA1C of ClassB6B87EA0 is: " + 308.ToString());
    }

    public void Method71FA2D2F()
    {
        Console.WriteLine("Sum in Method71FA2D2F of ClassB6B87EA0 is: " + 380.ToString());
    }

    public void Method03B24266()
    {
        Console.WriteLine("Sum in Method03B24266 of ClassB6B87EA0 is: " + 228.ToString());
    }

    public void Method582DE87F()
    {
        Console.WriteLine("Sum in Method582DE87F of ClassB6B87EA0 is: " + 289.ToString());
    }

    public void Method31BEB0ED()
    {
        Console.WriteLine("Sum in Method31BEB0ED of ClassB6B87EA0 is: " + 695.ToString());
    }

    public void Method42EB94E4()
    {
        Console.WriteLine("Sum in Method42EB94E4 of ClassB6B87EA0 is: " + 437.ToString());
    }

    public void MethodC60B82B7()
    {
        Console.WriteLine("Sum in MethodC60B82B7 of ClassB6B87EA0 is: " + 455.ToString());
    }

    public ClassB6B87EA0()
    {
    }
}
