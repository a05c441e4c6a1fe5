// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassAE822CE7
{
    public void Method96AD2AE0()
    {
        Console.WriteLine("Sum in Method96AD2AE0 of ClassAE822CE7 is: " + 283.ToString());
    }

    public void Method34E6C1B5()
    {
        Console.WriteLine("Sum in Method34E6C1B5 of ClassAE822CE7 is: " + 370.ToString());
    }

    public void Method43932D0B()
    {
        Console.WriteLine("Sum in Method43932D0B of ClassAE822CE7 is: " + 589.ToString());
    }

    public void Method919E0025()
    {
        Console.WriteLine("Sum in Method919E0025 of ClassAE822CE7 is: " + 240.ToString());
    }

    public void MethodCEA3E356()
    {
        Console.WriteLine("Sum in MethodCEA3E356 of ClassAE822CE7 is: " + 568.ToString());
    }

    public void Method096EDE97()
    {
        Console.WriteLine("Sum in Method096EDE97 of ClassAE822CE7 is: " + 394.ToString());
    }

    public ClassAE822CE7()
    {
    }
}
