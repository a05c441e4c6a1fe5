// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class9DC646FD
{
    public void Method949F1BDE()
    {
        Console.WriteLine("Sum in Method949F1BDE of Class9DC646FD is: " + 414.ToString());
    }

    public void Method61912CD2()
    {
        Console.WriteLine("Sum in Method61912CD2 of Class9DC646FD is: " + 374.ToString());
    }

    public void MethodC03BAD40()
    {
        Console.WriteLine("Sum in MethodC03BAD40 of Class9DC646FD is: " + 265.ToString());
    }

    public Class9DC646FD()
    {
    }
}
