// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassDC2F1D5C
{
    public void Method7DF11553()
    {
        Console.WriteLine("Sum in Method7DF11553 of ClassDC2F1D5C is: " + 434.ToString());
    }

    public void Method46EB5A49()
    {
        Console.WriteLine("Sum in Method46EB5A49 of ClassDC2F1D5C is: " + 341.ToString());
    }

    public void Method1BB0BF91()
    {
        Console.WriteLine("Sum in Method1BB0BF91 of ClassDC2F1D5C is: " + 483.ToString());
    }

    public void Method25979156()
    {
        Console.WriteLine("Sum in Method25979156 of ClassDC2F1D5C is: " + 184.ToString());
    }

    public void MethodD6FB2107()
    {
        Console.WriteLine("Sum in MethodD6FB2107 of ClassDC2F1D5C is: " + 286.ToString());
    }

    public void Method2FC01AF1()
    {
        Console.WriteLine("Sum in Method2FC01AF1 of ClassDC2F1D5C is: " + 322.ToString());
    }

    public ClassDC2F1D5C()
    {
    }
}
