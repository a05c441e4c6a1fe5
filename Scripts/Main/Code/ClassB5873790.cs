// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassB5873790
{
    public void Method95AC2568()
    {
        Console.WriteLine("Sum in Method95AC2568 of ClassB5873790 is: " + 559.ToString());
    }

    public void MethodE4F256D4()
    {
        Console.WriteLine("Sum in MethodE4F256D4 of ClassB5873790 is: " + 366.ToString());
    }

    public void Method12EC91F3()
    {
        Console.WriteLine("Sum in Method12EC91F3 of ClassB5873790 is: " + 390.ToString());
    }

    public void Method72DAC518()
    {
        Console.WriteLine("Sum in Method72DAC518 of ClassB5873790 is: " + 253.ToString());
    }

    public void Method59C92FBB()
    {
        Console.WriteLine("Sum in Method59C92FBB of ClassB5873790 is: " + 460.ToString());
    }

    public ClassB5873790()
    {
    }
}
