// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA9749906
{
    public void MethodF2121DC3()
    {
        Console.WriteLine("Sum in MethodF2121DC3 of ClassA9749906 is: " + 366.ToString());
    }

    public void MethodB35887FF()
    {
        Console.WriteLine("Sum in MethodB35887FF of ClassA9749906 is: " + 290.ToString());
    }

    public void Method07020246()
    {
        Console.WriteLine("Sum in Method07020246 of ClassA9749906 is: " + 225.ToString());
    }

    public ClassA9749906()
    {
    }
}
