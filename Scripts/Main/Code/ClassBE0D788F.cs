// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassBE0D788F
{
    public void MethodFD9F9ED6()
    {
        Console.WriteLine("Sum in MethodFD9F9ED6 of ClassBE0D788F is: " + 365.ToString());
    }

    public void MethodAF09940B()
    {
        Console.WriteLine("Sum in MethodAF09940B of ClassBE0D788F is: " + 393.ToString());
    }

    public void Method3DA64C85()
    {
        Console.WriteLine("Sum in Method3DA64C85 of ClassBE0D788F is: " + 397.ToString());
    }

    public void Method342BE712()
    {
        Console.WriteLine("Sum in Method342BE712 of ClassBE0D788F is: " + 500.ToString());
    }

    public void Method84FABD7A()
    {
        Console.WriteLine("Sum in Method84FABD7A of ClassBE0D788F is: " + 383.ToString());
    }

    public void MethodD880C08D()
    {
        Console.WriteLine("Sum in MethodD880C08D of ClassBE0D788F is: " + 470.ToString());
    }

    public ClassBE0D788F()
    {
    }
}
