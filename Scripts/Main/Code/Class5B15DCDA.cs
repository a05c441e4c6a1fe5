// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class5B15DCDA
{
    public void Method85BB43A6()
    {
        Console.WriteLine("Sum in Method85BB43A6 of Class5B15DCDA is: " + 502.ToString());
    }

    public void Method58D7FA39()
    {
        Console.WriteLine("Sum in Method58D7FA39 of Class5B15DCDA is: " + 432.ToString());
    }

    public void MethodE29D284B()
    {
        Console.WriteLine("Sum in MethodE29D284B of Class5B15DCDA is: " + 373.ToString());
    }

    public void Method82C5E11F()
    {
        Console.WriteLine("Sum in Method82C5E11F of Class5B15DCDA is: " + 222.ToString());
    }

    public void MethodCFA86723()
    {
        Console.WriteLine("Sum in MethodCFA86723 of Class5B15DCDA is: " + 356.ToString());
    }

    public void Method0BBF6F4B()
    {
        Console.WriteLine("Sum in Method0BBF6F4B of Class5B15DCDA is: " + 387.ToString());
    }

    public Class5B15DCDA()
    {
    }
}
