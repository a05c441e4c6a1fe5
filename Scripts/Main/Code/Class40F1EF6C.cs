// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class40F1EF6C
{
    public void Method1E7CC988()
    {
        Console.WriteLine("Sum in Method1E7CC988 of Class40F1EF6C is: " + 375.ToString());
    }

    public void Method677A7A4F()
    {
        Console.WriteLine("Sum in Method677A7A4F of Class40F1EF6C is: " + 497.ToString());
    }

    public void MethodCBD6FF2A()
    {
        Console.WriteLine("Sum in MethodCBD6FF2A of Class40F1EF6C is: " + 395.ToString());
    }

    public Class40F1EF6C()
    {
    }
}
