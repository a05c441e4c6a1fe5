// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class0FAE9D49
{
    public void MethodB8E34C3C()
    {
        Console.WriteLine("Sum in MethodB8E34C3C of Class0FAE9D49 is: " + 619.ToString());
    }

    public void Method46043389()
    {
        Console.WriteLine("Sum in Method46043389 of Class0FAE9D49 is: " + 186.ToString());
    }

    public void Method8EC09BF8()
    {
        Console.WriteLine("Sum in Method8EC09BF8 of Class0FAE9D49 is: " + 294.ToString());
    }

    public void MethodE4AB7E6B()
    {
        Console.WriteLine("Sum in MethodE4AB7E6B of Class0FAE9D49 is: " + 533.ToString());
    }

    public void MethodDAA5BD02()
    {
        Console.WriteLine("Sum in MethodDAA5BD02 of Class0FAE9D49 is: " + 391.ToString());
    }

    public void MethodBC18E648()
    {
        Console.WriteLine("Sum in MethodBC18E648 of Class0FAE9D49 is: " + 365.ToString());
    }

    public void MethodF4FE29D2()
    {
        Console.WriteLine("Sum in MethodF4FE29D2 of Class0FAE9D49 is: " + 226.ToString());
    }

    public Class0FAE9D49()
    {
    }
}
