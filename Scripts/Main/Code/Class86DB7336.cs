// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class86DB7336
{
    public void Method29674BEF()
    {
        Console.WriteLine("Sum in Method29674BEF of Class86DB7336 is: " + 623.ToString());
    }

    public void Method65F65C20()
    {
        Console.WriteLine("Sum in Method65F65C20 of Class86DB7336 is: " + 196.ToString());
    }

    public void Method039DCA42()
    {
        Console.WriteLine("Sum in Method039DCA42 of Class86DB7336 is: " + 530.ToString());
    }

    public void Method849FF5D6()
    {
        Console.WriteLine("Sum in Method849FF5D6 of Class86DB7336 is: " + 338.ToString());
    }

    public void MethodD7A12EF4()
    {
        Console.WriteLine("Sum in MethodD7A12EF4 of Class86DB7336 is: " + 542.ToString());
    }

    public void Method7041F57F()
    {
        Console.WriteLine("Sum in Method7041F57F of Class86DB7336 is: " + 369.ToString());
    }

    public Class86DB7336()
    {
    }
}
