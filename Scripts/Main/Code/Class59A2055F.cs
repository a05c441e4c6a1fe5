// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class59A2055F
{
    public void Method9A50D323()
    {
        Console.WriteLine("Sum in Method9A50D323 of Class59A2055F is: " + 617.ToString());
    }

    public void Method916B6CF4()
    {
        Console.WriteLine("Sum in Method916B6CF4 of Class59A2055F is: " + 286.ToString());
    }

    public void MethodD3B35383()
    {
        Console.WriteLine("Sum in MethodD3B35383 of Class59A2055F is: " + 313.ToString());
    }

    public void MethodFCC30817()
    {
        Console.WriteLine("Sum in MethodFCC30817 of Class59A2055F is: " + 477.ToString());
    }

    public void MethodE5F8E77E()
    {
        Console.WriteLine("Sum in MethodE5F8E77E of Class59A2055F is: " + 393.ToString());
    }

    public Class59A2055F()
    {
    }
}
