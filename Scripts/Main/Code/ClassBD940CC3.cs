// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassBD940CC3
{
    public void Method7CDD2164()
    {
        Console.WriteLine("Sum in Method7CDD2164 of ClassBD940CC3 is: " + 238.ToString());
    }

    public void Method76DB68A3()
    {
        Console.WriteLine("Sum in Method76DB68A3 of ClassBD940CC3 is: " + 274.ToString());
    }

    public void Method3EA853F2()
    {
        Console.WriteLine("Sum in Method3EA853F2 of ClassBD940CC3 is: " + 613.ToString());
    }

    public ClassBD940CC3()
    {
    }
}
