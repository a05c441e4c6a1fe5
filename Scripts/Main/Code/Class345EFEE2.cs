// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class345EFEE2
{
    public void Method3B698A06()
    {
        Console.WriteLine("Sum in Method3B698A06 of Class345EFEE2 is: " + 214.ToString());
    }

    public void Method8B355397()
    {
        Console.WriteLine("Sum in Method8B355397 of Class345EFEE2 is: " + 330.ToString());
    }

    public void MethodAF7F094B()
    {
        Console.WriteLine("Sum in MethodAF7F094B of Class345EFEE2 is: " + 229.ToString());
    }

    public void Method5077E48E()
    {
        Console.WriteLine("Sum in Method5077E48E of Class345EFEE2 is: " + 432.ToString());
    }

    public void MethodF4EDF2C8()
    {
        Console.WriteLine("Sum in MethodF4EDF2C8 of Class345EFEE2 is: " + 325.ToString());
    }

    public Class345EFEE2()
    {
    }
}
