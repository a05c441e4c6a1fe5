// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class5C6B3E99
{
    public void MethodB64F70B4()
    {
        Console.WriteLine("Sum in MethodB64F70B4 of Class5C6B3E99 is: " + 455.ToString());
    }

    public void Method4A7E32A2()
    {
        Console.WriteLine("Sum in Method4A7E32A2 of Class5C6B3E99 is: " + 474.ToString());
    }

    public void MethodF7BECC87()
    {
        Console.WriteLine("Sum in MethodF7BECC87 of Class5C6B3E99 is: " + 280.ToString());
    }

    public void MethodDA259691()
    {
        Console.WriteLine("Sum in MethodDA259691 of Class5C6B3E99 is: " + 375.ToString());
    }

    public void Method7C7C9CFF()
    {
        Console.WriteLine("Sum in Method7C7C9CFF of Class5C6B3E99 is: " + 397.ToString());
    }

    public Class5C6B3E99()
    {
    }
}
