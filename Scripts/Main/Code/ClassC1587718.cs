// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC1587718
{
    public void Method4172811A()
    {
        Console.WriteLine("Sum in Method4172811A of ClassC1587718 is: " + 407.ToString());
    }

    public void MethodF4BCB67B()
    {
        Console.WriteLine("Sum in MethodF4BCB67B of ClassC1587718 is: " + 264.ToString());
    }

    public void MethodE9C7E831()
    {
        Console.WriteLine("Sum in MethodE9C7E831 of ClassC1587718 is: " + 329.ToString());
    }

    public void Method8FD2F22E()
    {
        Console.WriteLine("Sum in Method8FD2F22E of ClassC1587718 is: " + 337.ToString());
    }

    public void MethodEF23CADA()
    {
        Console.WriteLine("Sum in MethodEF23CADA of ClassC1587718 is: " + 418.ToString());
    }

    public void Method63F3890F()
    {
        Console.WriteLine("Sum in Method63F3890F of ClassC1587718 is: " + 274.ToString());
    }

    public void Method2B5BCEF2()
    {
        Console.WriteLine("Sum in Method2B5BCEF2 of ClassC1587718 is: " + 506.ToString());
    }

    public ClassC1587718()
    {
    }
}
