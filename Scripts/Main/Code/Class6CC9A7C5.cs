// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class6CC9A7C5
{
    public void MethodA6E2AB70()
    {
        Console.WriteLine("Sum in MethodA6E2AB70 of Class6CC9A7C5 is: " + 278.ToString());
    }

    public void Method4A44AFFF()
    {
        Console.WriteLine("Sum in Method4A44AFFF of Class6CC9A7C5 is: " + 212.ToString());
    }

    public void MethodAFEB5D2B()
    {
        Console.WriteLine("Sum in MethodAFEB5D2B of Class6CC9A7C5 is: " + 376.ToString());
    }

    public void MethodA6D3719D()
    {
        Console.WriteLine("Sum in MethodA6D3719D of Class6CC9A7C5 is: " + 390.ToString());
    }

    public void Method483BB781()
    {
        Console.WriteLine("Sum in Method483BB781 of Class6CC9A7C5 is: " + 613.ToString());
    }

    public Class6CC9A7C5()
    {
    }
}
