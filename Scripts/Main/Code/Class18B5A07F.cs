// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class18B5A07F
{
    public void MethodDF49AD43()
    {
        Console.WriteLine("Sum in MethodDF49AD43 of Class18B5A07F is: " + 81.ToString());
    }

    public void MethodA2797399()
    {
        Console.WriteLine("Sum in MethodA2797399 of Class18B5A07F is: " + 325.ToString());
    }

    public void Method61F16D41()
    {
        Console.WriteLine("Sum in Method61F16D41 of Class18B5A07F is: " + 332.ToString());
    }

    public Class18B5A07F()
    {
    }
}
