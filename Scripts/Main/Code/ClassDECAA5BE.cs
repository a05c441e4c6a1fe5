// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassDECAA5BE
{
    public void MethodF1ADBC64()
    {
        Console.WriteLine("Sum in MethodF1ADBC64 of ClassDECAA5BE is: " + 415.ToString());
    }

    public void Method60480F85()
    {
        Console.WriteLine("Sum in Method60480F85 of ClassDECAA5BE is: " + 384.ToString());
    }

    public void MethodA613145D()
    {
        Console.WriteLine("Sum in MethodA613145D of ClassDECAA5BE is: " + 250.ToString());
    }

    public void MethodFD799825()
    {
        Console.WriteLine("Sum in MethodFD799825 of ClassDECAA5BE is: " + 616.ToString());
    }

    public ClassDECAA5BE()
    {
    }
}
