// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class51DFF7C2
{
    public void MethodE3C25060()
    {
        Console.WriteLine("Sum in MethodE3C25060 of Class51DFF7C2 is: " + 263.ToString());
    }

    public void Method68C6A8C7()
    {
        Console.WriteLine("Sum in Method68C6A8C7 of Class51DFF7C2 is: " + 343.ToString());
    }

    public void MethodE04735F3()
    {
        Console.WriteLine("Sum in MethodE04735F3 of Class51DFF7C2 is: " + 329.ToString());
    }

    public void MethodC631B6A7()
    {
        Console.WriteLine("Sum in MethodC631B6A7 of Class51DFF7C2 is: " + 368.ToString());
    }

    public void Method09980B85()
    {
        Console.WriteLine("Sum in Method09980B85 of Class51DFF7C2 is: " + 462.ToString());
    }

    public void MethodE4A42DA5()
    {
        Console.WriteLine("Sum in MethodE4A42DA5 of Class51DFF7C2 is: " + 528.ToString());
    }

    public Class51DFF7C2()
    {
    }
}
