// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class7C164FC2
{
    public void Method7C3BD921()
    {
        Console.WriteLine("Sum in Method7C3BD921 of Class7C164FC2 is: " + 389.ToString());
    }

    public void MethodE75833B3()
    {
        Console.WriteLine("Sum in MethodE75833B3 of Class7C164FC2 is: " + 320.ToString());
    }

    public void Method04D155F0()
    {
        Console.WriteLine("Sum in Method04D155F0 of Class7C164FC2 is: " + 356.ToString());
    }

    public void Method35E33B2D()
    {
        Console.WriteLine("Sum in Method35E33B2D of Class7C164FC2 is: " + 629.ToString());
    }

    public void MethodCB4DBD1E()
    {
        Console.WriteLine("Sum in MethodCB4DBD1E of Class7C164FC2 is: " + 264.ToString());
    }

    public void MethodC6C19F8A()
    {
        Console.WriteLine("Sum in MethodC6C19F8A of Class7C164FC2 is: " + 490.ToString());
    }

    public void Method65DAD5BD()
    {
        Console.WriteLine("Sum in Method65DAD5BD of Class7C164FC2 is: " + 503.ToString());
    }

    public Class7C164FC2()
    {
    }
}
