// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class1A80A903
{
    public void MethodB1405E50()
    {
        Console.WriteLine("Sum in MethodB1405E50 of Class1A80A903 is: " + 360.ToString());
    }

    public void MethodCA225347()
    {
        Console.WriteLine("Sum in MethodCA225347 of Class1A80A903 is: " + 133.ToString());
    }

    public void MethodA6750EAF()
    {
        Console.WriteLine("Sum in MethodA6750EAF of Class1A80A903 is: " + 274.ToString());
    }

    public void MethodE5E8D8C4()
    {
        Console.WriteLine("Sum in MethodE5E8D8C4 of Class1A80A903 is: " + 222.ToString());
    }

    public void MethodED9FCA2C()
    {
        Console.WriteLine("Sum in MethodED9FCA2C of Class1A80A903 is: " + 292.ToString());
    }

    public void Method31BA219E()
    {
        Console.WriteLine("Sum in Method31BA219E of Class1A80A903 is: " + 512.ToString());
    }

    public void MethodB52295FA()
    {
        Console.WriteLine("Sum in MethodB52295FA of Class1A80A903 is: " + 291.ToString());
    }

    public Class1A80A903()
    {
    }
}
