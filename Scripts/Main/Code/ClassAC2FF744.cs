// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassAC2FF744
{
    public void Method193695E6()
    {
        Console.WriteLine("Sum in Method193695E6 of ClassAC2FF744 is: " + 504.ToString());
    }

    public void Method59576517()
    {
        Console.WriteLine("Sum in Method59576517 of ClassAC2FF744 is: " + 374.ToString());
    }

    public void Method42228ECF()
    {
        Console.WriteLine("Sum in Method42228ECF of ClassAC2FF744 is: " + 415.ToString());
    }

    public void Method9F834A53()
    {
        Console.WriteLine("Sum in Method9F834A53 of ClassAC2FF744 is: " + 493.ToString());
    }

    public void MethodCF0779DD()
    {
        Console.WriteLine("Sum in MethodCF0779DD of ClassAC2FF744 is: " + 362.ToString());
    }

    public ClassAC2FF744()
    {
    }
}
