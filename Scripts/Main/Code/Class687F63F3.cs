// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class687F63F3
{
    public void Method423281DB()
    {
        Console.WriteLine("Sum in Method423281DB of Class687F63F3 is: " + 322.ToString());
    }

    public void Method9A932837()
    {
        Console.WriteLine("Sum in Method9A932837 of Class687F63F3 is: " + 406.ToString());
    }

    public void Method2D9E7B39()
    {
        Console.WriteLine("Sum in Method2D9E7B39 of Class687F63F3 is: " + 492.ToString());
    }

    public void Method7BE13381()
    {
        Console.WriteLine("Sum in Method7BE13381 of Class687F63F3 is: " + 746.ToString());
    }

    public Class687F63F3()
    {
    }
}
