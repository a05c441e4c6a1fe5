// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class46DCC9BB
{
    public void MethodFC651A95()
    {
        Console.WriteLine("Sum in MethodFC651A95 of Class46DCC9BB is: " + 477.ToString());
    }

    public void Method808B0AC7()
    {
        Console.WriteLine("Sum in Method808B0AC7 of Class46DCC9BB is: " + 559.ToString());
    }

    public void MethodF2003754()
    {
        Console.WriteLine("Sum in MethodF2003754 of Class46DCC9BB is: " + 401.ToString());
    }

    public void Method09165905()
    {
        Console.WriteLine("Sum in Method09165905 of Class46DCC9BB is: " + 397.ToString());
    }

    public Class46DCC9BB()
    {
    }
}
