// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassBE009644
{
    public void Method7CEB8598()
    {
        Console.WriteLine("Sum in Method7CEB8598 of ClassBE009644 is: " + 381.ToString());
    }

    public void MethodD2CE3A66()
    {
        Console.WriteLine("Sum in MethodD2CE3A66 of ClassBE009644 is: " + 261.ToString());
    }

    public void MethodDFD27103()
    {
        Console.WriteLine("Sum in MethodDFD27103 of ClassBE009644 is: " + 302.ToString());
    }

    public void Method423E7561()
    {
        Console.WriteLine("Sum in Method423E7561 of ClassBE009644 is: " + 299.ToString());
    }

    public void Method1E899E2D()
    {
        Console.WriteLine("Sum in Method1E899E2D of ClassBE009644 is: " + 366.ToString());
    }

    public void Method2C8A8A78()
    {
        Console.WriteLine("Sum in Method2C8A8A78 of ClassBE009644 is: " + 209.ToString());
    }

    public ClassBE009644()
    {
    }
}
