// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class970185B3
{
    public void Method79832CD7()
    {
        Console.WriteLine("Sum in Method79832CD7 of Class970185B3 is: " + 353.ToString());
    }

    public void MethodB3326B44()
    {
        Console.WriteLine("Sum in MethodB3326B44 of Class970185B3 is: " + 440.ToString());
    }

    public void MethodB23F3F22()
    {
        Console.WriteLine("Sum in MethodB23F3F22 of Class970185B3 is: " + 409.ToString());
    }

    public Class970185B3()
    {
    }
}
