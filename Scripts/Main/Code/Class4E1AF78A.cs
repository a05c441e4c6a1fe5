// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class4E1AF78A
{
    public void Method33271E9C()
    {
        Console.WriteLine("Sum in Method33271E9C of Class4E1AF78A is: " + 326.ToString());
    }

    public void Method0E302455()
    {
        Console.WriteLine("Sum in Method0E302455 of Class4E1AF78A is: " + 463.ToString());
    }

    public void MethodE172BA41()
    {
        Console.WriteLine("Sum in MethodE172BA41 of Class4E1AF78A is: " + 436.ToString());
    }

    public Class4E1AF78A()
    {
    }
}
