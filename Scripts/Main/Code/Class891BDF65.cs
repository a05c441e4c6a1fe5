// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class891BDF65
{
    public void Method5C474921()
    {
        Console.WriteLine("Sum in Method5C474921 of Class891BDF65 is: " + 436.ToString());
    }

    public void Method7F66FBBF()
    {
        Console.WriteLine("Sum in Method7F66FBBF of Class891BDF65 is: " + 302.ToString());
    }

    public void Method6025B84B()
    {
        Console.WriteLine("Sum in Method6025B84B of Class891BDF65 is: " + 476.ToString());
    }

    public Class891BDF65()
    {
    }
}
