// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class96676B76
{
    public void Method144EC0D2()
    {
        Console.WriteLine("Sum in Method144EC0D2 of Class96676B76 is: " + 388.ToString());
    }

    public void MethodEE154B91()
    {
        Console.WriteLine("Sum in MethodEE154B91 of Class96676B76 is: " + 454.ToString());
    }

    public void Method3BF392AA()
    {
        Console.WriteLine("Sum in Method3BF392AA of Class96676B76 is: " + 262.ToString());
    }

    public Class96676B76()
    {
    }
}
