// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class4B8EEA13
{
    public void Method1CE2F286()
    {
        Console.WriteLine("Sum in Method1CE2F286 of Class4B8EEA13 is: " + 279.ToString());
    }

    public void Method8D856F01()
    {
        Console.WriteLine("Sum in Method8D856F01 of Class4B8EEA13 is: " + 347.ToString());
    }

    public void MethodE5673E52()
    {
        Console.WriteLine("Sum in MethodE5673E52 of Class4B8EEA13 is: " + 365.ToString());
    }

    public void Method4AA1B7F2()
    {
        Console.WriteLine("Sum in Method4AA1B7F2 of Class4B8EEA13 is: " + 586.ToString());
    }

    public void MethodEE177B7D()
    {
        Console.WriteLine("Sum in MethodEE177B7D of Class4B8EEA13 is: " + 356.ToString());
    }

    public Class4B8EEA13()
    {
    }
}
