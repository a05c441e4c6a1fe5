// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class4B68624C
{
    public void MethodD1A0B138()
    {
        Console.WriteLine("Sum in MethodD1A0B138 of Class4B68624C is: " + 553.ToString());
    }

    public void MethodB3DEE381()
    {
        Console.WriteLine("Sum in MethodB3DEE381 of Class4B68624C is: " + 510.ToString());
    }

    public void MethodC0A48D56()
    {
        Console.WriteLine("Sum in MethodC0A48D56 of Class4B68624C is: " + 358.ToString());
    }

    public void Method604C8B25()
    {
        Console.WriteLine("Sum in Method604C8B25 of Class4B68624C is: " + 679.ToString());
    }

    public Class4B68624C()
    {
    }
}
