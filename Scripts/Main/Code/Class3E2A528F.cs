// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class3E2A528F
{
    public void Method795B9889()
    {
        Console.WriteLine("Sum in Method795B9889 of Class3E2A528F is: " + 312.ToString());
    }

    public void Method2BD61B05()
    {
        Console.WriteLine("Sum in Method2BD61B05 of Class3E2A528F is: " + 321.ToString());
    }

    public void MethodB3EA6ACA()
    {
        Console.WriteLine("Sum in MethodB3EA6ACA of Class3E2A528F is: " + 561.ToString());
    }

    public Class3E2A528F()
    {
    }
}
