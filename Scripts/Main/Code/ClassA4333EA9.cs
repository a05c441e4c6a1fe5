// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA4333EA9
{
    public void Method8FB0218B()
    {
        Console.WriteLine("Sum in Method8FB0218B of ClassA4333EA9 is: " + 304.ToString());
    }

    public void MethodBAB932A2()
    {
        Console.WriteLine("Sum in MethodBAB932A2 of ClassA4333EA9 is: " + 440.ToString());
    }

    public void MethodDD453281()
    {
        Console.WriteLine("Sum in MethodDD453281 of ClassA4333EA9 is: " + 185.ToString());
    }

    public ClassA4333EA9()
    {
    }
}
