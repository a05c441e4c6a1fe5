// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC7216681
{
    public void Method832EC4D3()
    {
        Console.WriteLine("Sum in Method832EC4D3 of ClassC7216681 is: " + 227.ToString());
    }

    public void Method12A4BF8D()
    {
        Console.WriteLine("Sum in Method12A4BF8D of ClassC7216681 is: " + 357.ToString());
    }

    public void MethodE8C17904()
    {
        Console.WriteLine("Sum in MethodE8C17904 of ClassC7216681 is: " + 238.ToString());
    }

    public ClassC7216681()
    {
    }
}
