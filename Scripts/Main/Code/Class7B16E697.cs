// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class7B16E697
{
    public void MethodDBBECF42()
    {
        Console.WriteLine("Sum in MethodDBBECF42 of Class7B16E697 is: " + 354.ToString());
    }

    public void MethodE7E33433()
    {
        Console.WriteLine("Sum in MethodE7E33433 of Class7B16E697 is: " + 272.ToString());
    }

    public void MethodDD69EA56()
    {
        Console.WriteLine("Sum in MethodDD69EA56 of Class7B16E697 is: " + 133.ToString());
    }

    public void MethodC1DC5B47()
    {
        Console.WriteLine("Sum in MethodC1DC5B47 of Class7B16E697 is: " + 492.ToString());
    }

    public void Method9DE1F909()
    {
        Console.WriteLine("Sum in Method9DE1F909 of Class7B16E697 is: " + 207.ToString());
    }

    public void MethodCBB8A00F()
    {
        Console.WriteLine("Sum in MethodCBB8A00F of Class7B16E697 is: " + 295.ToString());
    }

    public Class7B16E697()
    {
    }
}
