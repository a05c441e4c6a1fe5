// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class133A39EE
{
    public void MethodA151343A()
    {
        Console.WriteLine("Sum in MethodA151343A of Class133A39EE is: " + 253.ToString());
    }

    public void Method32706204()
    {
        Console.WriteLine("Sum in Method32706204 of Class133A39EE is: " + 336.ToString());
    }

    public void MethodEAC6B029()
    {
        Console.WriteLine("Sum in MethodEAC6B029 of Class133A39EE is: " + 343.ToString());
    }

    public void Method064B9D7A()
    {
        Console.WriteLine("Sum in Method064B9D7A of Class133A39EE is: " + 329.ToString());
    }

    public void Method55D23B56()
    {
        Console.WriteLine("Sum in Method55D23B56 of Class133A39EE is: " + 414.ToString());
    }

    public Class133A39EE()
    {
    }
}
