// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class58D493CA
{
    public void MethodF70D39A7()
    {
        Console.WriteLine("Sum in MethodF70D39A7 of Class58D493CA is: " + 439.ToString());
    }

    public void MethodF4C591EC()
    {
        Console.WriteLine("Sum in MethodF4C591EC of Class58D493CA is: " + 406.ToString());
    }

    public void Method6671E622()
    {
        Console.WriteLine("Sum in Method6671E622 of Class58D493CA is: " + 338.ToString());
    }

    public void Method0C63C5E5()
    {
        Console.WriteLine("Sum in Method0C63C5E5 of Class58D493CA is: " + 219.ToString());
    }

    public void Method44B1A9CD()
    {
        Console.WriteLine("Sum in Method44B1A9CD of Class58D493CA is: " + 393.ToString());
    }

    public void Method78E5B8FA()
    {
        Console.WriteLine("Sum in Method78E5B8FA of Class58D493CA is: " + 256.ToString());
    }

    public Class58D493CA()
    {
    }
}
