// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassEF1A89A9
{
    public void Method7CC2261A()
    {
        Console.WriteLine("Sum in Method7CC2261A of ClassEF1A89A9 is: " + 224.ToString());
    }

    public void Method1ECA29A9()
    {
        Console.WriteLine("Sum in Method1ECA29A9 of ClassEF1A89A9 is: " + 357.ToString());
    }

    public void MethodC06BA3B4()
    {
        Console.WriteLine("Sum in MethodC06BA3B4 of ClassEF1A89A9 is: " + 529.ToString());
    }

    public void MethodD6D9CF7E()
    {
        Console.WriteLine("Sum in MethodD6D9CF7E of ClassEF1A89A9 is: " + 316.ToString());
    }

    public void MethodCC461C32()
    {
        Console.WriteLine("Sum in MethodCC461C32 of ClassEF1A89A9 is: " + 375.ToString());
    }

    public ClassEF1A89A9()
    {
    }
}
