// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class0C81AA73
{
    public void MethodF2775D87()
    {
        Console.WriteLine("Sum in MethodF2775D87 of Class0C81AA73 is: " + 277.ToString());
    }

    public void MethodEC7897BB()
    {
        Console.WriteLine("Sum in MethodEC7897BB of Class0C81AA73 is: " + 234.ToString());
    }

    public void Method049F6EA6()
    {
        Console.WriteLine("Sum in Method049F6EA6 of Class0C81AA73 is: " + 433.ToString());
    }

    public Class0C81AA73()
    {
    }
}
