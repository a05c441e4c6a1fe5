// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassD693EB5A
{
    public void MethodBAB0BC7D()
    {
        Console.WriteLine("Sum in MethodBAB0BC7D of ClassD693EB5A is: " + 408.ToString());
    }

    public void Method41DB0FE9()
    {
        Console.WriteLine("Sum in Method41DB0FE9 of ClassD693EB5A is: " + 434.ToString());
    }

    public void MethodEE5EB321()
    {
        Console.WriteLine("Sum in MethodEE5EB321 of ClassD693EB5A is: " + 113.ToString());
    }

    public void MethodF37FAC9D()
    {
        Console.WriteLine("Sum in MethodF37FAC9D of ClassD693EB5A is: " + 281.ToString());
    }

    public void MethodAE7BAE9D()
    {
        Console.WriteLine("Sum in MethodAE7BAE9D of ClassD693EB5A is: " + 378.ToString());
    }

    public void Method5A386263()
    {
        Console.WriteLine("Sum in Method5A386263 of ClassD693EB5A is: " + 294.ToString());
    }

    public void Method8B51CD4B()
    {
        Console.WriteLine("Sum in Method8B51CD4B of ClassD693EB5A is: " + 233.ToString());
    }

    public ClassD693EB5A()
    {
    }
}
