// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class45825444
{
    public void Method39BE1859()
    {
        Console.WriteLine("Sum in Method39BE1859 of Class45825444 is: " + 468.ToString());
    }

    public void Method5AD8E9D3()
    {
        Console.WriteLine("Sum in Method5AD8E9D3 of Class45825444 is: " + 377.ToString());
    }

    public void MethodCB94E201()
    {
        Console.WriteLine("Sum in MethodCB94E201 of Class45825444 is: " + 461.ToString());
    }

    public void Method59AC18C1()
    {
        Console.WriteLine("Sum in Method59AC18C1 of Class45825444 is: " + 335.ToString());
    }

    public void MethodD1C5AF64()
    {
        Console.WriteLine("Sum in MethodD1C5AF64 of Class45825444 is: " + 280.ToString());
    }

    public void Method61D57C79()
    {
        Console.WriteLine("Sum in Method61D57C79 of Class45825444 is: " + 492.ToString());
    }

    public Class45825444()
    {
    }
}
