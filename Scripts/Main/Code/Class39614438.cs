// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class39614438
{
    public void Method476670A1()
    {
        Console.WriteLine("Sum in Method476670A1 of Class39614438 is: " + 343.ToString());
    }

    public void MethodA777366F()
    {
        Console.WriteLine("Sum in MethodA777366F of Class39614438 is: " + 419.ToString());
    }

    public void Method68923689()
    {
        Console.WriteLine("Sum in Method68923689 of Class39614438 is: " + 349.ToString());
    }

    public void MethodC489C3D9()
    {
        Console.WriteLine("Sum in MethodC489C3D9 of Class39614438 is: " + 290.ToString());
    }

    public void Method5D0E9D44()
    {
        Console.WriteLine("Sum in Method5D0E9D44 of Class39614438 is: " + 480.ToString());
    }

    public void Method9C330FE5()
    {
        Console.WriteLine("Sum in Method9C330FE5 of Class39614438 is: " + 334.ToString());
    }

    public Class39614438()
    {
    }
}
