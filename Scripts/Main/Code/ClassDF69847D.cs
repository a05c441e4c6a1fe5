// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassDF69847D
{
    public void Method3A1983D3()
    {
        Console.WriteLine("Sum in Method3A1983D3 of ClassDF69847D is: " + 445.ToString());
    }

    public void MethodD21487C9()
    {
        Console.WriteLine("Sum in MethodD21487C9 of ClassDF69847D is: " + 416.ToString());
    }

    public void Method9FA468CD()
    {
        Console.WriteLine("Sum in Method9FA468CD of ClassDF69847D is: " + 256.ToString());
    }

    public ClassDF69847D()
    {
    }
}
