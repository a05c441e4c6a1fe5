// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class03CB36CF
{
    public void Method401F803A()
    {
        Console.WriteLine("Sum in Method401F803A of Class03CB36CF is: " + 291.ToString());
    }

    public void MethodF21A683C()
    {
        Console.WriteLine("Sum in MethodF21A683C of Class03CB36CF is: " + 433.ToString());
    }

    public void Method2338C82C()
    {
        Console.WriteLine("Sum in Method2338C82C of Class03CB36CF is: " + 343.ToString());
    }

    public void Method06C910AB()
    {
        Console.WriteLine("Sum in Method06C910AB of Class03CB36CF is: " + 268.ToString());
    }

    public void Method70F3DFDE()
    {
        Console.WriteLine("Sum in Method70F3DFDE of Class03CB36CF is: " + 421.ToString());
    }

    public void Method56947278()
    {
        Console.WriteLine("Sum in Method56947278 of Class03CB36CF is: " + 316.ToString());
    }

    public Class03CB36CF()
    {
    }
}
