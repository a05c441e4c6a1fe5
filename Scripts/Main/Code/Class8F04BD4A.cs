// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class8F04BD4A
{
    public void Method0291A4B9()
    {
        Console.WriteLine("Sum in Method0291A4B9 of Class8F04BD4A is: " + 384.ToString());
    }

    public void Method414EE6DC()
    {
        Console.WriteLine("Sum in Method414EE6DC of Class8F04BD4A is: " + 436.ToString());
    }

    public void MethodF911AF8C()
    {
        Console.WriteLine("Sum in MethodF911AF8C of Class8F04BD4A is: " + 345.ToString());
    }

    public Class8F04BD4A()
    {
    }
}
