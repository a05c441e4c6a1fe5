// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class5AEEB125
{
    public void Method68904029()
    {
        Console.WriteLine("Sum in Method68904029 of Class5AEEB125 is: " + 481.ToString());
    }

    public void Method99BF8ECE()
    {
        Console.WriteLine("Sum in Method99BF8ECE of Class5AEEB125 is: " + 477.ToString());
    }

    public void Method014987BD()
    {
        Console.WriteLine("Sum in Method014987BD of Class5AEEB125 is: " + 335.ToString());
    }

    public void MethodC54AC2D5()
    {
        Console.WriteLine("Sum in MethodC54AC2D5 of Class5AEEB125 is: " + 421.ToString());
    }

    public void Method7DC93B9D()
    {
        Console.WriteLine("Sum in Method7DC93B9D of Class5AEEB125 is: " + 462.ToString());
    }

    public void Method7BA2E8C4()
    {
        Console.WriteLine("Sum in Method7BA2E8C4 of Class5AEEB125 is: " + 279.ToString());
    }

    public Class5AEEB125()
    {
    }
}
