// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class7B7A2F46
{
    public void Method14FB4BE9()
    {
        Console.WriteLine("Sum in Method14FB4BE9 of Class7B7A2F46 is: " + 247.ToString());
    }

    public void MethodEEE8ADA8()
    {
        Console.WriteLine("Sum in MethodEEE8ADA8 of Class7B7A2F46 is: " + 371.ToString());
    }

    public void Method6792C69F()
    {
        Console.WriteLine("Sum in Method6792C69F of Class7B7A2F46 is: " + 528.ToString());
    }

    public void Method2A9AC5AF()
    {
        Console.WriteLine("Sum in Method2A9AC5AF of Class7B7A2F46 is: " + 349.ToString());
    }

    public void Method42D35159()
    {
        Console.WriteLine("Sum in Method42D35159 of Class7B7A2F46 is: " + 428.ToString());
    }

    public Class7B7A2F46()
    {
    }
}
