// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class131B902A
{
    public void Method944B38A5()
    {
        Console.WriteLine("Sum in Method944B38A5 of Class131B902A is: " + 238.ToString());
    }

    public void Method72958529()
    {
        Console.WriteLine("Sum in Method72958529 of Class131B902A is: " + 590.ToString());
    }

    public void MethodA428F332()
    {
        Console.WriteLine("Sum in MethodA428F332 of Class131B902A is: " + 288.ToString());
    }

    public Class131B902A()
    {
    }
}
