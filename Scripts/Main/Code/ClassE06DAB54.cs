// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE06DAB54
{
    public void MethodE6ABC288()
    {
        Console.WriteLine("Sum in MethodE6ABC288 of ClassE06DAB54 is: " + 377.ToString());
    }

    public void Method6DCD677F()
    {
        Console.WriteLine("Sum in Method6DCD677F of ClassE06DAB54 is: " + 677.ToString());
    }

    public void Method0BCC025D()
    {
        Console.WriteLine("Sum in Method0BCC025D of ClassE06DAB54 is: " + 276.ToString());
    }

    public void Method898468BD()
    {
        Console.WriteLine("Sum in Method898468BD of ClassE06DAB54 is: " + 329.ToString());
    }

    public ClassE06DAB54()
    {
    }
}
