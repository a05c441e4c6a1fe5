// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class8C205C50
{
    public void Method0AC29BCA()
    {
        Console.WriteLine("Sum in Method0AC29BCA of Class8C205C50 is: " + 431.ToString());
    }

    public void Method70D378AB()
    {
        Console.WriteLine("Sum in Method70D378AB of Class8C205C50 is: " + 677.ToString());
    }

    public void MethodF97053D2()
    {
        Console.WriteLine("Sum in MethodF97053D2 of Class8C205C50 is: " + 351.ToString());
    }

    public void Method6FFA6295()
    {
        Console.WriteLine("Sum in Method6FFA6295 of Class8C205C50 is: " + 244.ToString());
    }

    public void MethodD18FBC40()
    {
        Console.WriteLine("Sum in MethodD18FBC40 of Class8C205C50 is: " + 367.ToString());
    }

    public Class8C205C50()
    {
    }
}
