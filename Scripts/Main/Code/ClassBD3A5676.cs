// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassBD3A5676
{
    public void MethodF8048B51()
    {
        Console.WriteLine("Sum in MethodF8048B51 of ClassBD3A5676 is: " + 377.ToString());
    }

    public void Method780C1167()
    {
        Console.WriteLine("Sum in Method780C1167 of ClassBD3A5676 is: " + 538.ToString());
    }

    public void MethodAA5EC935()
    {
        Console.WriteLine("Sum in MethodAA5EC935 of ClassBD3A5676 is: " + 499.ToString());
    }

    public void Method079D7FBE()
    {
        Console.WriteLine("Sum in Method079D7FBE of ClassBD3A5676 is: " + 289.ToString());
    }

    public void MethodDFBAFAF8()
    {
        Console.WriteLine("Sum in MethodDFBAFAF8 of ClassBD3A5676 is: " + 274.ToString());
    }

    public void MethodB482C7A0()
    {
        Console.WriteLine("Sum in MethodB482C7A0 of ClassBD3A5676 is: " + 448.ToString());
    }

    public void MethodC632B86F()
    {
        Console.WriteLine("Sum in MethodC632B86F of ClassBD3A5676 is: " + 291.ToString());
    }

    public ClassBD3A5676()
    {
    }
}
