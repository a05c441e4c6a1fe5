// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class13217CF3
{
    public void Method528222BF()
    {
        Console.WriteLine("Sum in Method528222BF of Class13217CF3 is: " + 649.ToString());
    }

    public void MethodE3A7C278()
    {
        Console.WriteLine("Sum in MethodE3A7C278 of Class13217CF3 is: " + 307.ToString());
    }

    public void Method3BA7ACA1()
    {
        Console.WriteLine("Sum in Method3BA7ACA1 of Class13217CF3 is: " + 347.ToString());
    }

    public Class13217CF3()
    {
    }
}
