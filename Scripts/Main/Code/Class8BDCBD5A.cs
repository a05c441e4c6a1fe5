// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class8BDCBD5A
{
    public void Method6A1B5B1C()
    {
        Console.WriteLine("Sum in Method6A1B5B1C of Class8BDCBD5A is: " + 438.ToString());
    }

    public void Method4A5D377E()
    {
        Console.WriteLine("Sum in Method4A5D377E of Class8BDCBD5A is: " + 537.ToString());
    }

    public void MethodD09E5CA0()
    {
        Console.WriteLine("Sum in MethodD09E5CA0 of Class8BDCBD5A is: " + 350.ToString());
    }

    public void Method3AA7BBDE()
    {
        Console.WriteLine("Sum in Method3AA7BBDE of Class8BDCBD5A is: " + 151.ToString());
    }

    public void Method2A4B23A1()
    {
        Console.WriteLine("Sum in Method2A4B23A1 of Class8BDCBD5A is: " + 247.ToString());
    }

    public Class8BDCBD5A()
    {
    }
}
