// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassAF8C5973
{
    public void Method8D5D6EA8()
    {
        Console.WriteLine("Sum in Method8D5D6EA8 of ClassAF8C5973 is: " + 167.ToString());
    }

    public void Method0B59154B()
    {
        Console.WriteLine("Sum in Method0B59154B of ClassAF8C5973 is: " + 557.ToString());
    }

    public void MethodE757725F()
    {
        Console.WriteLine("Sum in MethodE757725F of ClassAF8C5973 is: " + 512.ToString());
    }

    public void Method260F82AC()
    {
        Console.WriteLine("Sum in Method260F82AC of ClassAF8C5973 is: " + 523.ToString());
    }

    public void Method69B7FEDE()
    {
        Console.WriteLine("Sum in Method69B7FEDE of ClassAF8C5973 is: " + 154.ToString());
    }

    public void Method779788EA()
    {
        Console.WriteLine("Sum in Method779788EA of ClassAF8C5973 is: " + 639.ToString());
    }

    public ClassAF8C5973()
    {
    }
}
