// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class35F6F002
{
    public void MethodBFA25715()
    {
        Console.WriteLine("Sum in MethodBFA25715 of Class35F6F002 is: " + 324.ToString());
    }

    public void Method45962C21()
    {
        Console.WriteLine("Sum in Method45962C21 of Class35F6F002 is: " + 425.ToString());
    }

    public void MethodDF755476()
    {
        Console.WriteLine("Sum in MethodDF755476 of Class35F6F002 is: " + 477.ToString());
    }

    public void MethodD072AA55()
    {
        Console.WriteLine("Sum in MethodD072AA55 of Class35F6F002 is: " + 310.ToString());
    }

    public void Method6D655C3A()
    {
        Console.WriteLine("Sum in Method6D655C3A of Class35F6F002 is: " + 387.ToString());
    }

    public Class35F6F002()
    {
    }
}
