// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class223D419C
{
    public void Method04440BD8()
    {
        Console.WriteLine("Sum in Method04440BD8 of Class223D419C is: " + 328.ToString());
    }

    public void Method2992BED5()
    {
        Console.WriteLine("Sum in Method2992BED5 of Class223D419C is: " + 397.ToString());
    }

    public void Method4EE3A544()
    {
        Console.WriteLine("Sum in Method4EE3A544 of Class223D419C is: " + 331.ToString());
    }

    public void Method9693843C()
    {
        Console.WriteLine("Sum in Method9693843C of Class223D419C is: " + 299.ToString());
    }

    public void Method3D6252FC()
    {
        Console.WriteLine("Sum in Method3D6252FC of Class223D419C is: " + 193.ToString());
    }

    public void Method0D9CF2B1()
    {
        Console.WriteLine("Sum in Method0D9CF2B1 of Class223D419C is: " + 391.ToString());
    }

    public void Method3A50B3E0()
    {
        Console.WriteLine("Sum in Method3A50B3E0 of Class223D419C is: " + 211.ToString());
    }

    public Class223D419C()
    {
    }
}
