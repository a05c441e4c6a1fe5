// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class7DCDE6A5
{
    public void Method198A9E17()
    {
        Console.WriteLine("Sum in Method198A9E17 of Class7DCDE6A5 is: " + 415.ToString());
    }

    public void MethodC9BEAE97()
    {
        Console.WriteLine("Sum in MethodC9BEAE97 of Class7DCDE6A5 is: " + 398.ToString());
    }

    public void MethodAA94D1F8()
    {
        Console.WriteLine("Sum in MethodAA94D1F8 of Class7DCDE6A5 is: " + 431.ToString());
    }

    public Class7DCDE6A5()
    {
    }
}
