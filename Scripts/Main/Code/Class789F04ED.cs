// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class789F04ED
{
    public void MethodF01F7F4B()
    {
        Console.WriteLine("Sum in MethodF01F7F4B of Class789F04ED is: " + 478.ToString());
    }

    public void Method6E3F8B99()
    {
        Console.WriteLine("Sum in Method6E3F8B99 of Class789F04ED is: " + 280.ToString());
    }

    public void MethodD7144FCA()
    {
        Console.WriteLine("Sum in MethodD7144FCA of Class789F04ED is: " + 413.ToString());
    }

    public Class789F04ED()
    {
    }
}
