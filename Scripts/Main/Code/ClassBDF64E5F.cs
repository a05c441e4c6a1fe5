// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassBDF64E5F
{
    public void MethodB7109A7D()
    {
        Console.WriteLine("Sum in MethodB7109A7D of ClassBDF64E5F is: " + 344.ToString());
    }

    public void Method301D03E4()
    {
        Console.WriteLine("Sum in Method301D03E4 of ClassBDF64E5F is: " + 391.ToString());
    }

    public void Method39355F50()
    {
        Console.WriteLine("Sum in Method39355F50 of ClassBDF64E5F is: " + 380.ToString());
    }

    public void Method55B6646C()
    {
        Console.WriteLine("Sum in Method55B6646C of ClassBDF64E5F is: " + 414.ToString());
    }

    public void Method5BA218EC()
    {
        Console.WriteLine("Sum in Method5BA218EC of ClassBDF64E5F is: " + 217.ToString());
    }

    public void Method88EAEFE7()
    {
        Console.WriteLine("Sum in Method88EAEFE7 of ClassBDF64E5F is: " + 384.ToString());
    }

    public ClassBDF64E5F()
    {
    }
}
