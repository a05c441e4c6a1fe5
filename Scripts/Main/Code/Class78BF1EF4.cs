// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class78BF1EF4
{
    public void MethodF7BCFE11()
    {
        Console.WriteLine("Sum in MethodF7BCFE11 of Class78BF1EF4 is: " + 124.ToString());
    }

    public void Method2A8D6E55()
    {
        Console.WriteLine("Sum in Method2A8D6E55 of Class78BF1EF4 is: " + 449.ToString());
    }

    public void Method63E4C75E()
    {
        Console.WriteLine("Sum in Method63E4C75E of Class78BF1EF4 is: " + 438.ToString());
    }

    public void MethodAE6E2A7E()
    {
        Console.WriteLine("Sum in MethodAE6E2A7E of Class78BF1EF4 is: " + 342.ToString());
    }

    public void Method3703A1A0()
    {
        Console.WriteLine("Sum in Method3703A1A0 of Class78BF1EF4 is: " + 465.ToString());
    }

    public void MethodD282EF43()
    {
        Console.WriteLine("Sum in MethodD282EF43 of Class78BF1EF4 is: " + 632.ToString());
    }

    public Class78BF1EF4()
    {
    }
}
