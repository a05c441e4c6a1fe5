// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class934D6E15
{
    public void MethodEE9C55F3()
    {
        Console.WriteLine("Sum in MethodEE9C55F3 of Class934D6E15 is: " + 340.ToString());
    }

    public void MethodDD179C61()
    {
        Console.WriteLine("Sum in MethodDD179C61 of Class934D6E15 is: " + 483.ToString());
    }

    public void Method691C722D()
    {
        Console.WriteLine("Sum in Method691C722D of Class934D6E15 is: " + 252.ToString());
    }

    public void MethodE2515A7A()
    {
        Console.WriteLine("Sum in MethodE2515A7A of Class934D6E15 is: " + 381.ToString());
    }

    public void Method171B3E16()
    {
        Console.WriteLine("Sum in Method171B3E16 of Class934D6E15 is: " + 311.ToString());
    }

    public void Method978679A1()
    {
        Console.WriteLine("Sum in Method978679A1 of Class934D6E15 is: " + 331.ToString());
    }

    public void Method1448557B()
    {
        Console.WriteLine("Sum in Method1448557B of Class934D6E15 is: " + 437.ToString());
    }

    public Class934D6E15()
    {
    }
}
