// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE8D7DE15
{
    public void Method0614F13A()
    {
        Console.WriteLine("Sum in Method0614F13A of ClassE8D7DE15 is: " + 553.ToString());
    }

    public void Method3E24271C()
    {
        Console.WriteLine("Sum in Method3E24271C of ClassE8D7DE15 is: " + 331.ToString());
    }

    public void Method308D763F()
    {
        Console.WriteLine("Sum in Method308D763F of ClassE8D7DE15 is: " + 502.ToString());
    }

    public void Method2007BBB8()
    {
        Console.WriteLine("Sum in Method2007BBB8 of ClassE8D7DE15 is: " + 334.ToString());
    }

    public void MethodBF497468()
    {
        Console.WriteLine("Sum in MethodBF497468 of ClassE8D7DE15 is: " + 322.ToString());
    }

    public void Method1A4AFC2A()
    {
        Console.WriteLine("Sum in Method1A4AFC2A of ClassE8D7DE15 is: " + 272.ToString());
    }

    public void Method82338D7E()
    {
        Console.WriteLine("Sum in Method82338D7E of ClassE8D7DE15 is: " + 345.ToString());
    }

    public ClassE8D7DE15()
    {
    }
}
