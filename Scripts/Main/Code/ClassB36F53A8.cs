// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassB36F53A8
{
    public void MethodABF22B0E()
    {
        Console.WriteLine("Sum in MethodABF22B0E of ClassB36F53A8 is: " + 367.ToString());
    }

    public void Method079A5967()
    {
        Console.WriteLine("Sum in Method079A5967 of ClassB36F53A8 is: " + 350.ToString());
    }

    public void MethodC3C7166C()
    {
        Console.WriteLine("Sum in MethodC3C7166C of ClassB36F53A8 is: " + 351.ToString());
    }

    public void Method12FAA215()
    {
        Console.WriteLine("Sum in Method12FAA215 of ClassB36F53A8 is: " + 528.ToString());
    }

    public ClassB36F53A8()
    {
    }
}
