// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class732FAED4
{
    public void MethodF1FFD4D1()
    {
        Console.WriteLine("Sum in MethodF1FFD4D1 of Class732FAED4 is: " + 428.ToString());
    }

    public void Method5EFB3FC2()
    {
        Console.WriteLine("Sum in Method5EFB3FC2 of Class732FAED4 is: " + 539.ToString());
    }

    public void Method9D5515E6()
    {
        Console.WriteLine("Sum in Method9D5515E6 of Class732FAED4 is: " + 211.ToString());
    }

    public void MethodAA7725C3()
    {
        Console.WriteLine("Sum in MethodAA7725C3 of Class732FAED4 is: " + 604.ToString());
    }

    public void Method5996BE04()
    {
        Console.WriteLine("Sum in Method5996BE04 of Class732FAED4 is: " + 217.ToString());
    }

    public Class732FAED4()
    {
    }
}
