// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassD5F4DCE8
{
    public void Method299DD600()
    {
        Console.WriteLine("Sum in Method299DD600 of ClassD5F4DCE8 is: " + 485.ToString());
    }

    public void Method01168BA5()
    {
        Console.WriteLine("Sum in Method01168BA5 of ClassD5F4DCE8 is: " + 308.ToString());
    }

    public void Method3853F0B9()
    {
        Console.WriteLine("Sum in Method3853F0B9 of ClassD5F4DCE8 is: " + 289.ToString());
    }

    public void MethodC307D50B()
    {
        Console.WriteLine("Sum in MethodC307D50B of ClassD5F4DCE8 is: " + 386.ToString());
    }

    public void MethodC732AF3C()
    {
        Console.WriteLine("Sum in MethodC732AF3C of ClassD5F4DCE8 is: " + 354.ToString());
    }

    public ClassD5F4DCE8()
    {
    }
}
