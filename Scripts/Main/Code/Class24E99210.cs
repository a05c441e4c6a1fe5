// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class24E99210
{
    public void Method85096B48()
    {
        Console.WriteLine("Sum in Method85096B48 of Class24E99210 is: " + 457.ToString());
    }

    public void MethodF05DD7F1()
    {
        Console.WriteLine("Sum in MethodF05DD7F1 of Class24E99210 is: " + 285.ToString());
    }

    public void MethodF418CBDC()
    {
        Console.WriteLine("Sum in MethodF418CBDC of Class24E99210 is: " + 408.ToString());
    }

    public void Method11AC0E13()
    {
        Console.WriteLine("Sum in Method11AC0E13 of Class24E99210 is: " + 350.ToString());
    }

    public Class24E99210()
    {
    }
}
