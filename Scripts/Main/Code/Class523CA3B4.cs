// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class523CA3B4
{
    public void Method7D2A7D50()
    {
        Console.WriteLine("Sum in Method7D2A7D50 of Class523CA3B4 is: " + 486.ToString());
    }

    public void Method44DD1953()
    {
        Console.WriteLine("Sum in Method44DD1953 of Class523CA3B4 is: " + 430.ToString());
    }

    public void MethodF2B5B3C6()
    {
        Console.WriteLine("Sum in MethodF2B5B3C6 of Class523CA3B4 is: " + 440.ToString());
    }

    public Class523CA3B4()
    {
    }
}
