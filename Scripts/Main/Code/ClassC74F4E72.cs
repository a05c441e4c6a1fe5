// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC74F4E72
{
    public void Method6C0DF7E6()
    {
        Console.WriteLine("Sum in Method6C0DF7E6 of ClassC74F4E72 is: " + 391.ToString());
    }

    public void MethodC1350E19()
    {
        Console.WriteLine("Sum in MethodC1350E19 of ClassC74F4E72 is: " + 305.ToString());
    }

    public void MethodE5458599()
    {
        Console.WriteLine("Sum in MethodE5458599 of ClassC74F4E72 is: " + 527.ToString());
    }

    public void Method21F27159()
    {
        Console.WriteLine("Sum in Method21F27159 of ClassC74F4E72 is: " + 587.ToString());
    }

    public void Method08A01920()
    {
        Console.WriteLine("Sum in Method08A01920 of ClassC74F4E72 is: " + 286.ToString());
    }

    public void Method487E111C()
    {
        Console.WriteLine("Sum in Method487E111C of ClassC74F4E72 is: " + 328.ToString());
    }

    public ClassC74F4E72()
    {
    }
}
