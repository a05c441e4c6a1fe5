// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC2145699
{
    public void Method711EFC5D()
    {
        Console.WriteLine("Sum in Method711EFC5D of ClassC2145699 is: " + 425.ToString());
    }

    public void Method20985EFB()
    {
        Console.WriteLine("Sum in Method20985EFB of ClassC2145699 is: " + 440.ToString());
    }

    public void MethodA3A13E90()
    {
        Console.WriteLine("Sum in MethodA3A13E90 of ClassC2145699 is: " + 411.ToString());
    }

    public void Method9C368010()
    {
        Console.WriteLine("Sum in Method9C368010 of ClassC2145699 is: " + 207.ToString());
    }

    public void Method42C638EA()
    {
        Console.WriteLine("Sum in Method42C638EA of ClassC2145699 is: " + 129.ToString());
    }

    public void Method46F122DC()
    {
        Console.WriteLine("Sum in Method46F122DC of ClassC2145699 is: " + 281.ToString());
    }

    public void Method708C8A3B()
    {
        Console.WriteLine("Sum in Method708C8A3B of ClassC2145699 is: " + 293.ToString());
    }

    public ClassC2145699()
    {
    }
}
