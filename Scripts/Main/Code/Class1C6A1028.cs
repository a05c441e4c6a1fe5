// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class1C6A1028
{
    public void MethodA198DD7D()
    {
        Console.WriteLine("Sum in MethodA198DD7D of Class1C6A1028 is: " + 426.ToString());
    }

    public void MethodC1B73EA0()
    {
        Console.WriteLine("Sum in MethodC1B73EA0 of Class1C6A1028 is: " + 332.ToString());
    }

    public void Method64DF7AE3()
    {
        Console.WriteLine("Sum in Method64DF7AE3 of Class1C6A1028 is: " + 337.ToString());
    }

    public void MethodAB185BA1()
    {
        Console.WriteLine("Sum in MethodAB185BA1 of Class1C6A1028 is: " + 180.ToString());
    }

    public void Method7B06E6E8()
    {
        Console.WriteLine("Sum in Method7B06E6E8 of Class1C6A1028 is: " + 433.ToString());
    }

    public Class1C6A1028()
    {
    }
}
