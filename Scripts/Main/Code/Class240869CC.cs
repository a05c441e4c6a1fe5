// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class240869CC
{
    public void Method82330AAF()
    {
        Console.WriteLine("Sum in Method82330AAF of Class240869CC is: " + 349.ToString());
    }

    public void MethodE1FC4504()
    {
        Console.WriteLine("Sum in MethodE1FC4504 of Class240869CC is: " + 424.ToString());
    }

    public void MethodAB0949CA()
    {
        Console.WriteLine("Sum in MethodAB0949CA of Class240869CC is: " + 492.ToString());
    }

    public Class240869CC()
    {
    }
}
