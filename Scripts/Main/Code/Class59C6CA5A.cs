// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class59C6CA5A
{
    public void MethodA3B11905()
    {
        Console.WriteLine("Sum in MethodA3B11905 of Class59C6CA5A is: " + 263.ToString());
    }

    public void MethodA0972233()
    {
        Console.WriteLine("Sum in MethodA0972233 of Class59C6CA5A is: " + 283.ToString());
    }

    public void MethodD5DF7011()
    {
        Console.WriteLine("Sum in MethodD5DF7011 of Class59C6CA5A is: " + 184.ToString());
    }

    public void MethodA6ECBC39()
    {
        Console.WriteLine("Sum in MethodA6ECBC39 of Class59C6CA5A is: " + 437.ToString());
    }

    public void Method041A9873()
    {
        Console.WriteLine("Sum in Method041A9873 of Class59C6CA5A is: " + 461.ToString());
    }

    public Class59C6CA5A()
    {
    }
}
