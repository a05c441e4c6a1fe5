// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class7625D077
{
    public void MethodE1A2A4B9()
    {
        Console.WriteLine("Sum in MethodE1A2A4B9 of Class7625D077 is: " + 231.ToString());
    }

    public void Method136EAB13()
    {
        Console.WriteLine("Sum in Method136EAB13 of Class7625D077 is: " + 247.ToString());
    }

    public void Method35E24BE3()
    {
        Console.WriteLine("Sum in Method35E24BE3 of Class7625D077 is: " + 343.ToString());
    }

    public void MethodD4E17379()
    {
        Console.WriteLine("Sum in MethodD4E17379 of Class7625D077 is: " + 487.ToString());
    }

    public void MethodEFBD53F9()
    {
        Console.WriteLine("Sum in MethodEFBD53F9 of Class7625D077 is: " + 298.ToString());
    }

    public Class7625D077()
    {
    }
}
