// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassD05BA0D1
{
    public void MethodF8201DAF()
    {
        Console.WriteLine("Sum in MethodF8201DAF of ClassD05BA0D1 is: " + 524.ToString());
    }

    public void Method8CC4A386()
    {
        Console.WriteLine("Sum in Method8CC4A386 of ClassD05BA0D1 is: " + 473.ToString());
    }

    public void Method07E9D933()
    {
        Console.WriteLine("Sum in Method07E9D933 of ClassD05BA0D1 is: " + 285.ToString());
    }

    public void MethodBC82F127()
    {
        Console.WriteLine("Sum in MethodBC82F127 of ClassD05BA0D1 is: " + 263.ToString());
    }

    public void Method1B8E6C4D()
    {
        Console.WriteLine("Sum in Method1B8E6C4D of ClassD05BA0D1 is: " + 287.ToString());
    }

    public void Method602ECBF9()
    {
        Console.WriteLine("Sum in Method602ECBF9 of ClassD05BA0D1 is: " + 542.ToString());
    }

    public ClassD05BA0D1()
    {
    }
}
