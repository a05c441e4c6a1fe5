// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class72EF2B5B
{
    public void MethodBA1DA955()
    {
        Console.WriteLine("Sum in MethodBA1DA955 of Class72EF2B5B is: " + 164.ToString());
    }

    public void MethodD2B26109()
    {
        Console.WriteLine("Sum in MethodD2B26109 of Class72EF2B5B is: " + 487.ToString());
    }

    public void MethodC3394F24()
    {
        Console.WriteLine("Sum in MethodC3394F24 of Class72EF2B5B is: " + 275.ToString());
    }

    public Class72EF2B5B()
    {
    }
}
