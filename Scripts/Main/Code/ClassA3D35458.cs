// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA3D35458
{
    public void Method09DA16DD()
    {
        Console.WriteLine("Sum in Method09DA16DD of ClassA3D35458 is: " + 429.ToString());
    }

    public void MethodC115EA9D()
    {
        Console.WriteLine("Sum in MethodC115EA9D of ClassA3D35458 is: " + 349.ToString());
    }

    public void MethodF64C8F6E()
    {
        Console.WriteLine("Sum in MethodF64C8F6E of ClassA3D35458 is: " + 303.ToString());
    }

    public void Method205D2004()
    {
        Console.WriteLine("Sum in Method205D2004 of ClassA3D35458 is: " + 281.ToString());
    }

    public ClassA3D35458()
    {
    }
}
