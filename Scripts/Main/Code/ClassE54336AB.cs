// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE54336AB
{
    public void Method400A92BD()
    {
        Console.WriteLine("Sum in Method400A92BD of ClassE54336AB is: " + 397.ToString());
    }

    public void MethodF177D8D3()
    {
        Console.WriteLine("Sum in MethodF177D8D3 of ClassE54336AB is: " + 489.ToString());
    }

    public void Method87D679E9()
    {
        Console.WriteLine("Sum in Method87D679E9 of ClassE54336AB is: " + 404.ToString());
    }

    public void Method29B69EE4()
    {
        Console.WriteLine("Sum in Method29B69EE4 of ClassE54336AB is: " + 428.ToString());
    }

    public void Method171B2394()
    {
        Console.WriteLine("Sum in Method171B2394 of ClassE54336AB is: " + 432.ToString());
    }

    public ClassE54336AB()
    {
    }
}
