// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassD9A319B4
{
    public void Method3F4A5022()
    {
        Console.WriteLine("Sum in Method3F4A5022 of ClassD9A319B4 is: " + 564.ToString());
    }

    public void Method9F99C1EA()
    {
        Console.WriteLine("Sum in Method9F99C1EA of ClassD9A319B4 is: " + 430.ToString());
    }

    public void MethodDCB26BAB()
    {
        Console.WriteLine("Sum in MethodDCB26BAB of ClassD9A319B4 is: " + 492.ToString());
    }

    public void Method626B4F64()
    {
        Console.WriteLine("Sum in Method626B4F64 of ClassD9A319B4 is: " + 293.ToString());
    }

    public ClassD9A319B4()
    {
    }
}
