// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassD3612A3B
{
    public void Method384C6E63()
    {
        Console.WriteLine("Sum in Method384C6E63 of ClassD3612A3B is: " + 334.ToString());
    }

    public void Method71213AC2()
    {
        Console.WriteLine("Sum in Method71213AC2 of ClassD3612A3B is: " + 407.ToString());
    }

    public void MethodA50259B3()
    {
        Console.WriteLine("Sum in MethodA50259B3 of ClassD3612A3B is: " + 493.ToString());
    }

    public void Method353CCB9B()
    {
        Console.WriteLine("Sum in Method353CCB9B of ClassD3612A3B is: " + 380.ToString());
    }

    public void MethodC8E046E0()
    {
        Console.WriteLine("Sum in MethodC8E046E0 of ClassD3612A3B is: " + 369.ToString());
    }

    public void Method5B68925A()
    {
        Console.WriteLine("Sum in Method5B68925A of ClassD3612A3B is: " + 438.ToString());
    }

    public void Method5F7B6E2D()
    {
        Console.WriteLine("Sum in Method5F7B6E2D of ClassD3612A3B is: " + 391.ToString());
    }

    public ClassD3612A3B()
    {
    }
}
