// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class87F594D7
{
    public void Method81DB6F45()
    {
        Console.WriteLine("Sum in Method81DB6F45 of Class87F594D7 is: " + 292.ToString());
    }

    public void Method5878D1DC()
    {
        Console.WriteLine("Sum in Method5878D1DC of Class87F594D7 is: " + 266.ToString());
    }

    public void MethodFB0A0648()
    {
        Console.WriteLine("Sum in MethodFB0A0648 of Class87F594D7 is: " + 435.ToString());
    }

    public void Method79F6DF08()
    {
        Console.WriteLine("Sum in Method79F6DF08 of Class87F594D7 is: " + 259.ToString());
    }

    public void MethodD17BAF74()
    {
        Console.WriteLine("Sum in MethodD17BAF74 of Class87F594D7 is: " + 320.ToString());
    }

    public Class87F594D7()
    {
    }
}
