// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassAF9FEAB9
{
    public void Method225F5484()
    {
        Console.WriteLine("Sum in Method225F5484 of ClassAF9FEAB9 is: " + 345.ToString());
    }

    public void Method6E294861()
    {
        Console.WriteLine("Sum in Method6E294861 of ClassAF9FEAB9 is: " + 199.ToString());
    }

    public void Method03A969E2()
    {
        Console.WriteLine("Sum in Method03A969E2 of ClassAF9FEAB9 is: " + 524.ToString());
    }

    public void Method0E1A2250()
    {
        Console.WriteLine("Sum in Method0E1A2250 of ClassAF9FEAB9 is: " + 617.ToString());
    }

    public ClassAF9FEAB9()
    {
    }
}
