// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassF0FF2ED0
{
    public void Method29D4835D()
    {
        Console.WriteLine("Sum in Method29D4835D of ClassF0FF2ED0 is: " + 523.ToString());
    }

    public void MethodC4D836F0()
    {
        Console.WriteLine("Sum in MethodC4D836F0 of ClassF0FF2ED0 is: " + 672.ToString());
    }

    public void MethodA4D86D42()
    {
        Console.WriteLine("Sum in MethodA4D86D42 of ClassF0FF2ED0 is: " + 449.ToString());
    }

    public void MethodEEAA2D64()
    {
        Console.WriteLine("Sum in MethodEEAA2D64 of ClassF0FF2ED0 is: " + 381.ToString());
    }

    public void Method9BF9BCC6()
    {
        Console.WriteLine("Sum in Method9BF9BCC6 of ClassF0FF2ED0 is: " + 346.ToString());
    }

    public void MethodD29E9368()
    {
        Console.WriteLine("Sum in MethodD29E9368 of ClassF0FF2ED0 is: " + 518.ToString());
    }

    public ClassF0FF2ED0()
    {
    }
}
