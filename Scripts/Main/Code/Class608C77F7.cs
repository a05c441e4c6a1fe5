// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class608C77F7
{
    public void Method4BD30E4A()
    {
        Console.WriteLine("Sum in Method4BD30E4A of Class608C77F7 is: " + 251.ToString());
    }

    public void Method83628F22()
    {
        Console.WriteLine("Sum in Method83628F22 of Class608C77F7 is: " + 354.ToString());
    }

    public void MethodB18A560C()
    {
        Console.WriteLine("Sum in MethodB18A560C of Class608C77F7 is: " + 287.ToString());
    }

    public void MethodB2698DAC()
    {
        Console.WriteLine("Sum in MethodB2698DAC of Class608C77F7 is: " + 108.ToString());
    }

    public void MethodFC25472A()
    {
        Console.WriteLine("Sum in MethodFC25472A of Class608C77F7 is: " + 267.ToString());
    }

    public void MethodE41352F4()
    {
        Console.WriteLine("Sum in MethodE41352F4 of Class608C77F7 is: " + 346.ToString());
    }

    public Class608C77F7()
    {
    }
}
