// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class35F44A75
{
    public void MethodB4096915()
    {
        Console.WriteLine("Sum in MethodB4096915 of Class35F44A75 is: " + 348.ToString());
    }

    public void Method8DD3AF13()
    {
        Console.WriteLine("Sum in Method8DD3AF13 of Class35F44A75 is: " + 366.ToString());
    }

    public void MethodC6FC326A()
    {
        Console.WriteLine("Sum in MethodC6FC326A of Class35F44A75 is: " + 199.ToString());
    }

    public void MethodF1726733()
    {
        Console.WriteLine("Sum in MethodF1726733 of Class35F44A75 is: " + 475.ToString());
    }

    public void MethodD44C5F6C()
    {
        Console.WriteLine("Sum in MethodD44C5F6C of Class35F44A75 is: " + 425.ToString());
    }

    public void MethodCA99BD6B()
    {
        Console.WriteLine("Sum in MethodCA99BD6B of Class35F44A75 is: " + 241.ToString());
    }

    public Class35F44A75()
    {
    }
}
