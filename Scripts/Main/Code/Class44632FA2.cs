// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class44632FA2
{
    public void MethodC9158C7C()
    {
        Console.WriteLine("Sum in MethodC9158C7C of Class44632FA2 is: " + 635.ToString());
    }

    public void Method5363228D()
    {
        Console.WriteLine("Sum in Method5363228D of Class44632FA2 is: " + 462.ToString());
    }

    public void Method140D652E()
    {
        Console.WriteLine("Sum in Method140D652E of Class44632FA2 is: " + 360.ToString());
    }

    public void MethodBD72AF14()
    {
        Console.WriteLine("Sum in MethodBD72AF14 of Class44632FA2 is: " + 522.ToString());
    }

    public void Method46A2A9E2()
    {
        Console.WriteLine("Sum in Method46A2A9E2 of Class44632FA2 is: " + 285.ToString());
    }

    public Class44632FA2()
    {
    }
}
