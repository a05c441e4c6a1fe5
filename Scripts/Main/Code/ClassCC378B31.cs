// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassCC378B31
{
    public void MethodD3711D4B()
    {
        Console.WriteLine("Sum in MethodD3711D4B of ClassCC378B31 is: " + 463.ToString());
    }

    public void MethodC91514C4()
    {
        Console.WriteLine("Sum in MethodC91514C4 of ClassCC378B31 is: " + 379.ToString());
    }

    public void Method0EB290C8()
    {
        Console.WriteLine("Sum in Method0EB290C8 of ClassCC378B31 is: " + 422.ToString());
    }

    public void Method8EAFFEE9()
    {
        Console.WriteLine("Sum in Method8EAFFEE9 of ClassCC378B31 is: " + 292.ToString());
    }

    public void Method7E9716D9()
    {
        Console.WriteLine("Sum in Method7E9716D9 of ClassCC378B31 is: " + 295.ToString());
    }

    public void Method70B4DC5A()
    {
        Console.WriteLine("Sum in Method70B4DC5A of ClassCC378B31 is: " + 614.ToString());
    }

    public void Method6E9B19BB()
    {
        Console.WriteLine("Sum in Method6E9B19BB of ClassCC378B31 is: " + 497.ToString());
    }

    public ClassCC378B31()
    {
    }
}
