// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class86CD29D0
{
    public void MethodC4F4BC6D()
    {
        Console.WriteLine("Sum in MethodC4F4BC6D of Class86CD29D0 is: " + 285.ToString());
    }

    public void Method53FA7AAA()
    {
        Console.WriteLine("Sum in Method53FA7AAA of Class86CD29D0 is: " + 331.ToString());
    }

    public void Method0B10030C()
    {
        Console.WriteLine("Sum in Method0B10030C of Class86CD29D0 is: " + 288.ToString());
    }

    public void Method2205F9CB()
    {
        Console.WriteLine("Sum in Method2205F9CB of Class86CD29D0 is: " + 423.ToString());
    }

    public void Method4360AB03()
    {
        Console.WriteLine("Sum in Method4360AB03 of Class86CD29D0 is: " + 258.ToString());
    }

    public Class86CD29D0()
    {
    }
}
