// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class347182B2
{
    public void Method8E7B0EB1()
    {
        Console.WriteLine("Sum in Method8E7B0EB1 of Class347182B2 is: " + 576.ToString());
    }

    public void Method8581A1E6()
    {
        Console.WriteLine("Sum in Method8581A1E6 of Class347182B2 is: " + 478.ToString());
    }

    public void Method9BF4A17C()
    {
        Console.WriteLine("Sum in Method9BF4A17C of Class347182B2 is: " + 556.ToString());
    }

    public void Method1A63E615()
    {
        Console.WriteLine("Sum in Method1A63E615 of Class347182B2 is: " + 268.ToString());
    }

    public void Method20C64BC6()
    {
        Console.WriteLine("Sum in Method20C64BC6 of Class347182B2 is: " + 374.ToString());
    }

    public void MethodDFA6F76D()
    {
        Console.WriteLine("Sum in MethodDFA6F76D of Class347182B2 is: " + 480.ToString());
    }

    public void MethodF5D66CF7()
    {
        Console.WriteLine("Sum in MethodF5D66CF7 of Class347182B2 is: " + 384.ToString());
    }

    public Class347182B2()
    {
    }
}
