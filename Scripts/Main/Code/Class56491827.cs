// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class56491827
{
    public void Method7F4132AD()
    {
        Console.WriteLine("Sum in Method7F4132AD of Class56491827 is: " + 285.ToString());
    }

    public void MethodF8FEDE0B()
    {
        Console.WriteLine("Sum in MethodF8FEDE0B of Class56491827 is: " + 372.ToString());
    }

    public void Method0205C348()
    {
        Console.WriteLine("Sum in Method0205C348 of Class56491827 is: " + 217.ToString());
    }

    public void MethodB03FB5E2()
    {
        Console.WriteLine("Sum in MethodB03FB5E2 of Class56491827 is: " + 361.ToString());
    }

    public void Method670FF392()
    {
        Console.WriteLine("Sum in Method670FF392 of Class56491827 is: " + 357.ToString());
    }

    public Class56491827()
    {
    }
}
