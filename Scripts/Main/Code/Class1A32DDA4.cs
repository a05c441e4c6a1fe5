// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class1A32DDA4
{
    public void MethodA3039BA2()
    {
        Console.WriteLine("Sum in MethodA3039BA2 of Class1A32DDA4 is: " + 260.ToString());
    }

    public void MethodF0C03105()
    {
        Console.WriteLine("Sum in MethodF0C03105 of Class1A32DDA4 is: " + 304.ToString());
    }

    public void Method801F96C8()
    {
        Console.WriteLine("Sum in Method801F96C8 of Class1A32DDA4 is: " + 437.ToString());
    }

    public void MethodEEE7B401()
    {
        Console.WriteLine("Sum in MethodEEE7B401 of Class1A32DDA4 is: " + 330.ToString());
    }

    public void MethodD6C841B9()
    {
        Console.WriteLine("Sum in MethodD6C841B9 of Class1A32DDA4 is: " + 293.ToString());
    }

    public void MethodC7CC02FB()
    {
        Console.WriteLine("Sum in MethodC7CC02FB of Class1A32DDA4 is: " + 318.ToString());
    }

    public void Method144C1C39()
    {
        Console.WriteLine("Sum in Method144C1C39 of Class1A32DDA4 is: " + 377.ToString());
    }

    public Class1A32DDA4()
    {
    }
}
