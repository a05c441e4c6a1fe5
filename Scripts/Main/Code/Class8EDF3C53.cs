// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class8EDF3C53
{
    public void Method1210B05E()
    {
        Console.WriteLine("Sum in Method1210B05E of Class8EDF3C53 is: " + 236.ToString());
    }

    public void MethodAE7A887C()
    {
        Console.WriteLine("Sum in MethodAE7A887C of Class8EDF3C53 is: " + 333.ToString());
    }

    public void MethodD2165F38()
    {
        Console.WriteLine("Sum in MethodD2165F38 of Class8EDF3C53 is: " + 299.ToString());
    }

    public void MethodD79DEEB1()
    {
        Console.WriteLine("Sum in MethodD79DEEB1 of Class8EDF3C53 is: " + 467.ToString());
    }

    public void Method5D19E8E6()
    {
        Console.WriteLine("Sum in Method5D19E8E6 of Class8EDF3C53 is: " + 192.ToString());
    }

    public Class8EDF3C53()
    {
    }
}
