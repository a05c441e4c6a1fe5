// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class72DD81C0
{
    public void MethodDFC61E92()
    {
        Console.WriteLine("Sum in MethodDFC61E92 of Class72DD81C0 is: " + 332.ToString());
    }

    public void Method2D6A313F()
    {
        Console.WriteLine("Sum in Method2D6A313F of Class72DD81C0 is: " + 395.ToString());
    }

    public void MethodF083B683()
    {
        Console.WriteLine("Sum in MethodF083B683 of Class72DD81C0 is: " + 349.ToString());
    }

    public void MethodFDE7AAFD()
    {
        Console.WriteLine("Sum in MethodFDE7AAFD of Class72DD81C0 is: " + 124.ToString());
    }

    public void MethodE3EABBB1()
    {
        Console.WriteLine("Sum in MethodE3EABBB1 of Class72DD81C0 is: " + 230.ToString());
    }

    public void Method82910834()
    {
        Console.WriteLine("Sum in Method82910834 of Class72DD81C0 is: " + 312.ToString());
    }

    public void Method981C5F1D()
    {
        Console.WriteLine("Sum in Method981C5F1D of Class72DD81C0 is: " + 391.ToString());
    }

    public Class72DD81C0()
    {
    }
}
