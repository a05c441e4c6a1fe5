// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class228E0D3F
{
    public void Method0C2367F4()
    {
        Console.WriteLine("Sum in Method0C2367F4 of Class228E0D3F is: " + 415.ToString());
    }

    public void Method651B587C()
    {
        Console.WriteLine("Sum in Method651B587C of Class228E0D3F is: " + 336.ToString());
    }

    public void Method536FACFA()
    {
        Console.WriteLine("Sum in Method536FACFA of Class228E0D3F is: " + 313.ToString());
    }

    public void Method7673D96D()
    {
        Console.WriteLine("Sum in Method7673D96D of Class228E0D3F is: " + 416.ToString());
    }

    public void Method3B80ABFF()
    {
        Console.WriteLine("Sum in Method3B80ABFF of Class228E0D3F is: " + 463.ToString());
    }

    public Class228E0D3F()
    {
    }
}
