// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassDE194674
{
    public void MethodAADE1DA0()
    {
        Console.WriteLine("Sum in MethodAADE1DA0 of ClassDE194674 is: " + 469.ToString());
    }

    public void Method536B9B1C()
    {
        Console.WriteLine("Sum in Method536B9B1C of ClassDE194674 is: " + 401.ToString());
    }

    public void Method9A484204()
    {
        Console.WriteLine("Sum in Method9A484204 of ClassDE194674 is: " + 305.ToString());
    }

    public void Method736D10F6()
    {
        Console.WriteLine("Sum in Method736D10F6 of ClassDE194674 is: " + 215.ToString());
    }

    public void MethodDDA6899D()
    {
        Console.WriteLine("Sum in MethodDDA6899D of ClassDE194674 is: " + 466.ToString());
    }

    public void MethodE98922D9()
    {
        Console.WriteLine("Sum in MethodE98922D9 of ClassDE194674 is: " + 455.ToString());
    }

    public void Method9BEF9713()
    {
        Console.WriteLine("Sum in Method9BEF9713 of ClassDE194674 is: " + 366.ToString());
    }

    public ClassDE194674()
    {
    }
}
