// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class21BF03C3
{
    public void MethodD157C047()
    {
        Console.WriteLine("Sum in MethodD157C047 of Class21BF03C3 is: " + 238.ToString());
    }

    public void MethodBE480A0D()
    {
        Console.WriteLine("Sum in MethodBE480A0D of Class21BF03C3 is: " + 425.ToString());
    }

    public void Method86631DF8()
    {
        Console.WriteLine("Sum in Method86631DF8 of Class21BF03C3 is: " + 559.ToString());
    }

    public void MethodA78026A2()
    {
        Console.WriteLine("Sum in MethodA78026A2 of Class21BF03C3 is: " + 469.ToString());
    }

    public Class21BF03C3()
    {
    }
}
