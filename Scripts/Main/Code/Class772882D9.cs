// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class772882D9
{
    public void Method42572345()
    {
        Console.WriteLine("Sum in Method42572345 of Class772882D9 is: " + 350.ToString());
    }

    public void MethodAC12B96F()
    {
        Console.WriteLine("Sum in MethodAC12B96F of Class772882D9 is: " + 371.ToString());
    }

    public void MethodE9D7302A()
    {
        Console.WriteLine("Sum in MethodE9D7302A of Class772882D9 is: " + 407.ToString());
    }

    public void MethodD6E4AF81()
    {
        Console.WriteLine("Sum in MethodD6E4AF81 of Class772882D9 is: " + 468.ToString());
    }

    public Class772882D9()
    {
    }
}
