// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class16B70221
{
    public void MethodF40EFCCB()
    {
        Console.WriteLine("Sum in MethodF40EFCCB of Class16B70221 is: " + 320.ToString());
    }

    public void Method100661DB()
    {
        Console.WriteLine("Sum in Method100661DB of Class16B70221 is: " + 131.ToString());
    }

    public void Method4872FFEA()
    {
        Console.WriteLine("Sum in Method4872FFEA of Class16B70221 is: " + 443.ToString());
    }

    public void Method1F8941FF()
    {
        Console.WriteLine("Sum in Method1F8941FF of Class16B70221 is: " + 234.ToString());
    }

    public void Method30460742()
    {
        Console.WriteLine("Sum in Method30460742 of Class16B70221 is: " + 415.ToString());
    }

    public Class16B70221()
    {
    }
}
