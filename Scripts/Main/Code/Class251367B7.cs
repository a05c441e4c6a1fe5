// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class251367B7
{
    public void Method6C4BEB0A()
    {
        Console.WriteLine("Sum in Method6C4BEB0A of Class251367B7 is: " + 491.ToString());
    }

    public void Method3E3E0101()
    {
        Console.WriteLine("Sum in Method3E3E0101 of Class251367B7 is: " + 475.ToString());
    }

    public void MethodB27A0478()
    {
        Console.WriteLine("Sum in MethodB27A0478 of Class251367B7 is: " + 380.ToString());
    }

    public Class251367B7()
    {
    }
}
