// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class7292FA80
{
    public void MethodD803C40F()
    {
        Console.WriteLine("Sum in MethodD803C40F of Class7292FA80 is: " + 385.ToString());
    }

    public void MethodD86F93F2()
    {
        Console.WriteLine("Sum in MethodD86F93F2 of Class7292FA80 is: " + 379.ToString());
    }

    public void Method20DA66AD()
    {
        Console.WriteLine("Sum in Method20DA66AD of Class7292FA80 is: " + 326.ToString());
    }

    public void Method37BB9857()
    {
        Console.WriteLine("Sum in Method37BB9857 of Class7292FA80 is: " + 278.ToString());
    }

    public void MethodC1DDBA7D()
    {
        Console.WriteLine("Sum in MethodC1DDBA7D of Class7292FA80 is: " + 373.ToString());
    }

    public Class7292FA80()
    {
    }
}
