// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class7C8344E7
{
    public void MethodF07E7786()
    {
        Console.WriteLine("Sum in MethodF07E7786 of Class7C8344E7 is: " + 479.ToString());
    }

    public void Method6EB394B0()
    {
        Console.WriteLine("Sum in Method6EB394B0 of Class7C8344E7 is: " + 208.ToString());
    }

    public void Method506AB1F6()
    {
        Console.WriteLine("Sum in Method506AB1F6 of Class7C8344E7 is: " + 637.ToString());
    }

    public Class7C8344E7()
    {
    }
}
