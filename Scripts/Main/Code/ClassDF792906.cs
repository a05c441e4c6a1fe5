// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassDF792906
{
    public void MethodC6F8DBD3()
    {
        Console.WriteLine("Sum in MethodC6F8DBD3 of ClassDF792906 is: " + 424.ToString());
    }

    public void Method44E0E032()
    {
        Console.WriteLine("Sum in Method44E0E032 of ClassDF792906 is: " + 333.ToString());
    }

    public void MethodBC5927D5()
    {
        Console.WriteLine("Sum in MethodBC5927D5 of ClassDF792906 is: " + 211.ToString());
    }

    public void MethodA105B0E6()
    {
        Console.WriteLine("Sum in MethodA105B0E6 of ClassDF792906 is: " + 510.ToString());
    }

    public void Method883A656C()
    {
        Console.WriteLine("Sum in Method883A656C of ClassDF792906 is: " + 225.ToString());
    }

    public ClassDF792906()
    {
    }
}
