// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA87A1EFB
{
    public void MethodF899EFD3()
    {
        Console.WriteLine("Sum in MethodF899EFD3 of ClassA87A1EFB is: " + 237.ToString());
    }

    public void MethodF6BB8DF3()
    {
        Console.WriteLine("Sum in MethodF6BB8DF3 of ClassA87A1EFB is: " + 438.ToString());
    }

    public void MethodA0A05898()
    {
        Console.WriteLine("Sum in MethodA0A05898 of ClassA87A1EFB is: " + 494.ToString());
    }

    public void Method2B2DA74E()
    {
        Console.WriteLine("Sum in Method2B2DA74E of ClassA87A1EFB is: " + 272.ToString());
    }

    public ClassA87A1EFB()
    {
    }
}
