// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class72950FB9
{
    public void Method0C634FF2()
    {
        Console.WriteLine("Sum in Method0C634FF2 of Class72950FB9 is: " + 389.ToString());
    }

    public void Method4121F51D()
    {
        Console.WriteLine("Sum in Method4121F51D of Class72950FB9 is: " + 207.ToString());
    }

    public void MethodED9A9656()
    {
        Console.WriteLine("Sum in MethodED9A9656 of Class72950FB9 is: " + 251.ToString());
    }

    public void MethodEF6B275F()
    {
        Console.WriteLine("Sum in MethodEF6B275F of Class72950FB9 is: " + 334.ToString());
    }

    public Class72950FB9()
    {
    }
}
