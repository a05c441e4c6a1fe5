// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class0EC3E3BC
{
    public void MethodEF790498()
    {
        Console.WriteLine("Sum in MethodEF790498 of Class0EC3E3BC is: " + 363.ToString());
    }

    public void Method26ABA836()
    {
        Console.WriteLine("Sum in Method26ABA836 of Class0EC3E3BC is: " + 525.ToString());
    }

    public void Method107B40F9()
    {
        Console.WriteLine("Sum in Method107B40F9 of Class0EC3E3BC is: " + 340.ToString());
    }

    public void Method3FC948D1()
    {
        Console.WriteLine("Sum in Method3FC948D1 of Class0EC3E3BC is: " + 635.ToString());
    }

    public void Method28C35744()
    {
        Console.WriteLine("Sum in Method28C35744 of Class0EC3E3BC is: " + 172.ToString());
    }

    public void Method26A47624()
    {
        Console.WriteLine("Sum in Method26A47624 of Class0EC3E3BC is: " + 505.ToString());
    }

    public void MethodF31DAE53()
    {
        Console.WriteLine("Sum in MethodF31DAE53 of Class0EC3E3BC is: " + 412.ToString());
    }

    public Class0EC3E3BC()
    {
    }
}
