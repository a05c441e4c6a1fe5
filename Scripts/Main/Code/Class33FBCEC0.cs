// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class33FBCEC0
{
    public void MethodE77FF1E6()
    {
        Console.WriteLine("Sum in MethodE77FF1E6 of Class33FBCEC0 is: " + 415.ToString());
    }

    public void Method5B4337EE()
    {
        Console.WriteLine("Sum in Method5B4337EE of Class33FBCEC0 is: " + 286.ToString());
    }

    public void Method82084BFC()
    {
        Console.WriteLine("Sum in Method82084BFC of Class33FBCEC0 is: " + 114.ToString());
    }

    public void Method4D98FDB1()
    {
        Console.WriteLine("Sum in Method4D98FDB1 of Class33FBCEC0 is: " + 337.ToString());
    }

    public void Method24017D81()
    {
        Console.WriteLine("Sum in Method24017D81 of Class33FBCEC0 is: " + 312.ToString());
    }

    public Class33FBCEC0()
    {
    }
}
