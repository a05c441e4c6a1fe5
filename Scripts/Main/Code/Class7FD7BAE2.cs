// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class7FD7BAE2
{
    public void MethodC7CEABEE()
    {
        Console.WriteLine("Sum in MethodC7CEABEE of Class7FD7BAE2 is: " + 337.ToString());
    }

    public void MethodCB226A9F()
    {
        Console.WriteLine("Sum in MethodCB226A9F of Class7FD7BAE2 is: " + 143.ToString());
    }

    public void Method0B6F00DD()
    {
        Console.WriteLine("Sum in Method0B6F00DD of Class7FD7BAE2 is: " + 398.ToString());
    }

    public void Method4C4B0369()
    {
        Console.WriteLine("Sum in Method4C4B0369 of Class7FD7BAE2 is: " + 548.ToString());
    }

    public void Method202DDB67()
    {
        Console.WriteLine("Sum in Method202DDB67 of Class7FD7BAE2 is: " + 304.ToString());
    }

    public Class7FD7BAE2()
    {
    }
}
