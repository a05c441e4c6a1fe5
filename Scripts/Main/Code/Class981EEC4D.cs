// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class981EEC4D
{
    public void MethodCF0A0760()
    {
        Console.WriteLine("Sum in MethodCF0A0760 of Class981EEC4D is: " + 269.ToString());
    }

    public void MethodEF91DB6F()
    {
        Console.WriteLine("Sum in MethodEF91DB6F of Class981EEC4D is: " + 367.ToString());
    }

    public void Method174992D2()
    {
        Console.WriteLine("Sum in Method174992D2 of Class981EEC4D is: " + 115.ToString());
    }

    public void Method2E373F85()
    {
        Console.WriteLine("Sum in Method2E373F85 of Class981EEC4D is: " + 359.ToString());
    }

    public void Method0C30C135()
    {
        Console.WriteLine("Sum in Method0C30C135 of Class981EEC4D is: " + 625.ToString());
    }

    public void Method85A054F9()
    {
        Console.WriteLine("Sum in Method85A054F9 of Class981EEC4D is: " + 352.ToString());
    }

    public Class981EEC4D()
    {
    }
}
