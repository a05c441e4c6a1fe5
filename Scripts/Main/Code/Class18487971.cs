// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class18487971
{
    public void Method19A0B6CF()
    {
        Console.WriteLine("Sum in Method19A0B6CF of Class18487971 is: " + 573.ToString());
    }

    public void MethodDD2FC55B()
    {
        Console.WriteLine("Sum in MethodDD2FC55B of Class18487971 is: " + 412.ToString());
    }

    public void Method8E990FAF()
    {
        Console.WriteLine("Sum in Method8E990FAF of Class18487971 is: " + 526.ToString());
    }

    public void MethodB0D727D3()
    {
        Console.WriteLine("Sum in MethodB0D727D3 of Class18487971 is: " + 294.ToString());
    }

    public void MethodA5744AAC()
    {
        Console.WriteLine("Sum in MethodA5744AAC of Class18487971 is: " + 559.ToString());
    }

    public void Method1206FB46()
    {
        Console.WriteLine("Sum in Method1206FB46 of Class18487971 is: " + 506.ToString());
    }

    public Class18487971()
    {
    }
}
