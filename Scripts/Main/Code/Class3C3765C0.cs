// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class3C3765C0
{
    public void MethodDB37B6AC()
    {
        Console.WriteLine("Sum in MethodDB37B6AC of Class3C3765C0 is: " + 222.ToString());
    }

    public void MethodEF42824B()
    {
        Console.WriteLine("Sum in MethodEF42824B of Class3C3765C0 is: " + 215.ToString());
    }

    public void Method99F5BF12()
    {
        Console.WriteLine("Sum in Method99F5BF12 of Class3C3765C0 is: " + 468.ToString());
    }

    public void Method0A94FCE8()
    {
        Console.WriteLine("Sum in Method0A94FCE8 of Class3C3765C0 is: " + 480.ToString());
    }

    public void MethodB86873CD()
    {
        Console.WriteLine("Sum in MethodB86873CD of Class3C3765C0 is: " + 269.ToString());
    }

    public void Method623D509E()
    {
        Console.WriteLine("Sum in Method623D509E of Class3C3765C0 is: " + 209.ToString());
    }

    public Class3C3765C0()
    {
    }
}
