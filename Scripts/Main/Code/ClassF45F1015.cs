// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassF45F1015
{
    public void MethodBE77F7A1()
    {
        Console.WriteLine("Sum in MethodBE77F7A1 of ClassF45F1015 is: " + 381.ToString());
    }

    public void MethodC2F62653()
    {
        Console.WriteLine("Sum in MethodC2F62653 of ClassF45F1015 is: " + 554.ToString());
    }

    public void MethodF983CAA6()
    {
        Console.WriteLine("Sum in MethodF983CAA6 of ClassF45F1015 is: " + 331.ToString());
    }

    public void MethodE6B3C933()
    {
        Console.WriteLine("Sum in MethodE6B3C933 of ClassF45F1015 is: " + 471.ToString());
    }

    public void Method7B64B2F4()
    {
        Console.WriteLine("Sum in Method7B64B2F4 of ClassF45F1015 is: " + 303.ToString());
    }

    public ClassF45F1015()
    {
    }
}
