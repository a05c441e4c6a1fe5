// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassADD25F60
{
    public void Method315076EF()
    {
        Console.WriteLine("Sum in Method315076EF of ClassADD25F60 is: " + 371.ToString());
    }

    public void Method04CF44B7()
    {
        Console.WriteLine("Sum in Method04CF44B7 of ClassADD25F60 is: " + 293.ToString());
    }

    public void Method7760C156()
    {
        Console.WriteLine("Sum in Method7760C156 of ClassADD25F60 is: " + 249.ToString());
    }

    public ClassADD25F60()
    {
    }
}
