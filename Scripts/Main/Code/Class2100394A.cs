// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class2100394A
{
    public void Method40876359()
    {
        Console.WriteLine("Sum in Method40876359 of Class2100394A is: " + 455.ToString());
    }

    public void Method42B7CC5A()
    {
        Console.WriteLine("Sum in Method42B7CC5A of Class2100394A is: " + 559.ToString());
    }

    public void MethodF5890765()
    {
        Console.WriteLine("Sum in MethodF5890765 of Class2100394A is: " + 255.ToString());
    }

    public void MethodC62277DC()
    {
        Console.WriteLine("Sum in MethodC62277DC of Class2100394A is: " + 378.ToString());
    }

    public void Method5A99ACD6()
    {
        Console.WriteLine("Sum in Method5A99ACD6 of Class2100394A is: " + 464.ToString());
    }

    public Class2100394A()
    {
    }
}
