// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassD05A43B7
{
    public void Method8BC79402()
    {
        Console.WriteLine("Sum in Method8BC79402 of ClassD05A43B7 is: " + 241.ToString());
    }

    public void MethodE856E6A4()
    {
        Console.WriteLine("Sum in MethodE856E6A4 of ClassD05A43B7 is: " + 402.ToString());
    }

    public void Method3D4E9C29()
    {
        Console.WriteLine("Sum in Method3D4E9C29 of ClassD05A43B7 is: " + 275.ToString());
    }

    public void MethodE2D1733F()
    {
        Console.WriteLine("Sum in MethodE2D1733F of ClassD05A43B7 is: " + 359.ToString());
    }

    public void Method00895F0B()
    {
        Console.WriteLine("Sum in Method00895F0B of ClassD05A43B7 is: " + 430.ToString());
    }

    public void Method70FB32FE()
    {
        Console.WriteLine("Sum in Method70FB32FE of ClassD05A43B7 is: " + 427.ToString());
    }

    public void Method4FE77F8A()
    {
        Console.WriteLine("Sum in Method4FE77F8A of ClassD05A43B7 is: " + 284.ToString());
    }

    public ClassD05A43B7()
    {
    }
}
