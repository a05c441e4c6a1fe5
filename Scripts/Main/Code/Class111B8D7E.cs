// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class111B8D7E
{
    public void MethodF3DC299C()
    {
        Console.WriteLine("Sum in MethodF3DC299C of Class111B8D7E is: " + 198.ToString());
    }

    public void MethodDC3EA8D7()
    {
        Console.WriteLine("Sum in MethodDC3EA8D7 of Class111B8D7E is: " + 293.ToString());
    }

    public void MethodBF8F6E55()
    {
        Console.WriteLine("Sum in MethodBF8F6E55 of Class111B8D7E is: " + 467.ToString());
    }

    public void MethodA06FB244()
    {
        Console.WriteLine("Sum in MethodA06FB244 of Class111B8D7E is: " + 486.ToString());
    }

    public void MethodDCEF1A48()
    {
        Console.WriteLine("Sum in MethodDCEF1A48 of Class111B8D7E is: " + 227.ToString());
    }

    public void MethodDF7C1F75()
    {
        Console.WriteLine("Sum in MethodDF7C1F75 of Class111B8D7E is: " + 278.ToString());
    }

    public void Method5C841DC3()
    {
        Console.WriteLine("Sum in Method5C841DC3 of Class111B8D7E is: " + 395.ToString());
    }

    public Class111B8D7E()
    {
    }
}
