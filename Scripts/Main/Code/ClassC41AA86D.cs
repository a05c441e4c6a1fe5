// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC41AA86D
{
    public void MethodDC4F4928()
    {
        Console.WriteLine("Sum in MethodDC4F4928 of ClassC41AA86D is: " + 476.ToString());
    }

    public void MethodF04DCDFB()
    {
        Console.WriteLine("Sum in MethodF04DCDFB of ClassC41AA86D is: " + 506.ToString());
    }

    public void MethodDF1705B0()
    {
        Console.WriteLine("Sum in MethodDF1705B0 of ClassC41AA86D is: " + 380.ToString());
    }

    public void Method48533E5D()
    {
        Console.WriteLine("Sum in Method48533E5D of ClassC41AA86D is: " + 345.ToString());
    }

    public void MethodF4EEC22B()
    {
        Console.WriteLine("Sum in MethodF4EEC22B of ClassC41AA86D is: " + 290.ToString());
    }

    public ClassC41AA86D()
    {
    }
}
