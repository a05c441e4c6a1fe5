// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE3F773E3
{
    public void MethodFA8C3D4B()
    {
        Console.WriteLine("Sum in MethodFA8C3D4B of ClassE3F773E3 is: " + 643.ToString());
    }

    public void Method5E908033()
    {
        Console.WriteLine("Sum in Method5E908033 of ClassE3F773E3 is: " + 521.ToString());
    }

    public void Method1D6DC8E2()
    {
        Console.WriteLine("Sum in Method1D6DC8E2 of ClassE3F773E3 is: " + 375.ToString());
    }

    public void MethodF2A6D207()
    {
        Console.WriteLine("Sum in MethodF2A6D207 of ClassE3F773E3 is: " + 434.ToString());
    }

    public void Method4AC2BD3E()
    {
        Console.WriteLine("Sum in Method4AC2BD3E of ClassE3F773E3 is: " + 291.ToString());
    }

    public void Method1BEC3156()
    {
        Console.WriteLine("Sum in Method1BEC3156 of ClassE3F773E3 is: " + 502.ToString());
    }

    public void Method269AB053()
    {
        Console.WriteLine("Sum in Method269AB053 of ClassE3F773E3 is: " + 320.ToString());
    }

    public ClassE3F773E3()
    {
    }
}
