// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class2D39B51E
{
    public void MethodEA196114()
    {
        Console.WriteLine("Sum in MethodEA196114 of Class2D39B51E is: " + 284.ToString());
    }

    public void MethodDC8CD2D5()
    {
        Console.WriteLine("Sum in MethodDC8CD2D5 of Class2D39B51E is: " + 306.ToString());
    }

    public void Method367E756D()
    {
        Console.WriteLine("Sum in Method367E756D of Class2D39B51E is: " + 282.ToString());
    }

    public void Method821D7576()
    {
        Console.WriteLine("Sum in Method821D7576 of Class2D39B51E is: " + 495.ToString());
    }

    public Class2D39B51E()
    {
    }
}
