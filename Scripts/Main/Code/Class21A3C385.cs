// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class21A3C385
{
    public void MethodBA1C962C()
    {
        Console.WriteLine("Sum in MethodBA1C962C of Class21A3C385 is: " + 423.ToString());
    }

    public void Method69D369DC()
    {
        Console.WriteLine("Sum in Method69D369DC of Class21A3C385 is: " + 315.ToString());
    }

    public void Method4E2B40A0()
    {
        Console.WriteLine("Sum in Method4E2B40A0 of Class21A3C385 is: " + 111.ToString());
    }

    public void Method6511A65D()
    {
        Console.WriteLine("Sum in Method6511A65D of Class21A3C385 is: " + 340.ToString());
    }

    public void Method52034F5E()
    {
        Console.WriteLine("Sum in Method52034F5E of Class21A3C385 is: " + 335.ToString());
    }

    public void Method91177454()
    {
        Console.WriteLine("Sum in Method91177454 of Class21A3C385 is: " + 323.ToString());
    }

    public void MethodF8DE7867()
    {
        Console.WriteLine("Sum in MethodF8DE7867 of Class21A3C385 is: " + 315.ToString());
    }

    public Class21A3C385()
    {
    }
}
