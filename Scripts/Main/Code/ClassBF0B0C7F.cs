// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassBF0B0C7F
{
    public void MethodBB7BD404()
    {
        Console.WriteLine("Sum in MethodBB7BD404 of ClassBF0B0C7F is: " + 440.ToString());
    }

    public void Method50BEDF96()
    {
        Console.WriteLine("Sum in Method50BEDF96 of ClassBF0B0C7F is: " + 421.ToString());
    }

    public void Method1B6ABD2D()
    {
        Console.WriteLine("Sum in Method1B6ABD2D of ClassBF0B0C7F is: " + 366.ToString());
    }

    public ClassBF0B0C7F()
    {
    }
}
