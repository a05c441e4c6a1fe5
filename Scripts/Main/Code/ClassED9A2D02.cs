// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassED9A2D02
{
    public void Method84C11076()
    {
        Console.WriteLine("Sum in Method84C11076 of ClassED9A2D02 is: " + 366.ToString());
    }

    public void Method81F8DE6A()
    {
        Console.WriteLine("Sum in Method81F8DE6A of ClassED9A2D02 is: " + 404.ToString());
    }

    public void Method6847853D()
    {
        Console.WriteLine("Sum in Method6847853D of ClassED9A2D02 is: " + 417.ToString());
    }

    public ClassED9A2D02()
    {
    }
}
