// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE28B2E95
{
    public void MethodE6203836()
    {
        Console.WriteLine("Sum in MethodE6203836 of ClassE28B2E95 is: " + 313.ToString());
    }

    public void MethodC6EFD649()
    {
        Console.WriteLine("Sum in MethodC6EFD649 of ClassE28B2E95 is: " + 396.ToString());
    }

    public void Method38511F86()
    {
        Console.WriteLine("Sum in Method38511F86 of ClassE28B2E95 is: " + 406.ToString());
    }

    public ClassE28B2E95()
    {
    }
}
