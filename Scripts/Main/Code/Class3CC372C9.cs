// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class3CC372C9
{
    public void Method2F5DB4B7()
    {
        Console.WriteLine("Sum in Method2F5DB4B7 of Class3CC372C9 is: " + 455.ToString());
    }

    public void MethodB18C6962()
    {
        Console.WriteLine("Sum in MethodB18C6962 of Class3CC372C9 is: " + 346.ToString());
    }

    public void Method4692EDB8()
    {
        Console.WriteLine("Sum in Method4692EDB8 of Class3CC372C9 is: " + 320.ToString());
    }

    public void Method2D353F3C()
    {
        Console.WriteLine("Sum in Method2D353F3C of Class3CC372C9 is: " + 374.ToString());
    }

    public void Method9DCDAC8B()
    {
        Console.WriteLine("Sum in Method9DCDAC8B of Class3CC372C9 is: " + 360.ToString());
    }

    public void MethodD7EA8AB2()
    {
        Console.WriteLine("Sum in MethodD7EA8AB2 of Class3CC372C9 is: " + 341.ToString());
    }

    public Class3CC372C9()
    {
    }
}
