// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class057BC3F1
{
    public void Method2AE64B9F()
    {
        Console.WriteLine("Sum in Method2AE64B9F of Class057BC3F1 is: " + 418.ToString());
    }

    public void Method92DB5F54()
    {
        Console.WriteLine("Sum in Method92DB5F54 of Class057BC3F1 is: " + 534.ToString());
    }

    public void Method0BB09B47()
    {
        Console.WriteLine("Sum in Method0BB09B47 of Class057BC3F1 is: " + 542.ToString());
    }

    public void Method7FD6DC12()
    {
        Console.WriteLine("Sum in Method7FD6DC12 of Class057BC3F1 is: " + 273.ToString());
    }

    public void MethodFEAA4694()
    {
        Console.WriteLine("Sum in MethodFEAA4694 of Class057BC3F1 is: " + 533.ToString());
    }

    public void MethodD559A5D8()
    {
        Console.WriteLine("Sum in MethodD559A5D8 of Class057BC3F1 is: " + 230.ToString());
    }

    public void MethodF4F20E34()
    {
        Console.WriteLine("Sum in MethodF4F20E34 of Class057BC3F1 is: " + 557.ToString());
    }

    public Class057BC3F1()
    {
    }
}
