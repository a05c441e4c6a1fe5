// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class02DC13BE
{
    public void Method02A6C92E()
    {
        Console.WriteLine("Sum in Method02A6C92E of Class02DC13BE is: " + 365.ToString());
    }

    public void Method19D1E52B()
    {
        Console.WriteLine("Sum in Method19D1E52B of Class02DC13BE is: " + 413.ToString());
    }

    public void Method06621E1F()
    {
        Console.WriteLine("Sum in Method06621E1F of Class02DC13BE is: " + 421.ToString());
    }

    public Class02DC13BE()
    {
    }
}
