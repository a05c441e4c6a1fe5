// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class06E8FF95
{
    public void MethodCAF3550A()
    {
        Console.WriteLine("Sum in MethodCAF3550A of Class06E8FF95 is: " + 568.ToString());
    }

    public void MethodE9DFD3D5()
    {
        Console.WriteLine("Sum in MethodE9DFD3D5 of Class06E8FF95 is: " + 202.ToString());
    }

    public void Method274A84C6()
    {
        Console.WriteLine("Sum in Method274A84C6 of Class06E8FF95 is: " + 329.ToString());
    }

    public Class06E8FF95()
    {
    }
}
