// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class4030CB30
{
    public void Method6554F5BE()
    {
        Console.WriteLine("Sum in Method6554F5BE of Class4030CB30 is: " + 271.ToString());
    }

    public void MethodE6B16D94()
    {
        Console.WriteLine("Sum in MethodE6B16D94 of Class4030CB30 is: " + 267.ToString());
    }

    public void Method2EA45830()
    {
        Console.WriteLine("Sum in Method2EA45830 of Class4030CB30 is: " + 663.ToString());
    }

    public void Method38DFFF10()
    {
        Console.WriteLine("Sum in Method38DFFF10 of Class4030CB30 is: " + 441.ToString());
    }

    public void Method1D4FF441()
    {
        Console.WriteLine("Sum in Method1D4FF441 of Class4030CB30 is: " + 491.ToString());
    }

    public Class4030CB30()
    {
    }
}
