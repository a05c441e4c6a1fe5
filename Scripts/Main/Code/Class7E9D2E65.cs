// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class7E9D2E65
{
    public void Method88F6559B()
    {
        Console.WriteLine("Sum in Method88F6559B of Class7E9D2E65 is: " + 265.ToString());
    }

    public void Method9F415FAE()
    {
        Console.WriteLine("Sum in Method9F415FAE of Class7E9D2E65 is: " + 479.ToString());
    }

    public void MethodDABD9199()
    {
        Console.WriteLine("Sum in MethodDABD9199 of Class7E9D2E65 is: " + 240.ToString());
    }

    public Class7E9D2E65()
    {
    }
}
