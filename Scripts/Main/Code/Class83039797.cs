// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class83039797
{
    public void Method89434300()
    {
        Console.WriteLine("Sum in Method89434300 of Class83039797 is: " + 79.ToString());
    }

    public void MethodDE85A654()
    {
        Console.WriteLine("Sum in MethodDE85A654 of Class83039797 is: " + 239.ToString());
    }

    public void MethodD919E86D()
    {
        Console.WriteLine("Sum in MethodD919E86D of Class83039797 is: " + 384.ToString());
    }

    public void MethodEE0C98E7()
    {
        Console.WriteLine("Sum in MethodEE0C98E7 of Class83039797 is: " + 266.ToString());
    }

    public void MethodFBA03283()
    {
        Console.WriteLine("Sum in MethodFBA03283 of Class83039797 is: " + 408.ToString());
    }

    public void MethodC63246B6()
    {
        Console.WriteLine("Sum in MethodC63246B6 of Class83039797 is: " + 141.ToString());
    }

    public void Method40868B20()
    {
        Console.WriteLine("Sum in Method40868B20 of Class83039797 is: " + 216.ToString());
    }

    public Class83039797()
    {
    }
}
