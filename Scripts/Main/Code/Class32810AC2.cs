// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class32810AC2
{
    public void MethodC08EC66F()
    {
        Console.WriteLine("Sum in MethodC08EC66F of Class32810AC2 is: " + 340.ToString());
    }

    public void Method0C369273()
    {
        Console.WriteLine("Sum in Method0C369273 of Class32810AC2 is: " + 471.ToString());
    }

    public void Method6F49ED08()
    {
        Console.WriteLine("Sum in Method6F49ED08 of Class32810AC2 is: " + 412.ToString());
    }

    public void Method0F16DD20()
    {
        Console.WriteLine("Sum in Method0F16DD20 of Class32810AC2 is: " + 395.ToString());
    }

    public void Method4BE683BF()
    {
        Console.WriteLine("Sum in Method4BE683BF of Class32810AC2 is: " + 642.ToString());
    }

    public void MethodEA46FB05()
    {
        Console.WriteLine("Sum in MethodEA46FB05 of Class32810AC2 is: " + 401.ToString());
    }

    public void Method54588882()
    {
        Console.WriteLine("Sum in Method54588882 of Class32810AC2 is: " + 400.ToString());
    }

    public Class32810AC2()
    {
    }
}
