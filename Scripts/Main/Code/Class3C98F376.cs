// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class3C98F376
{
    public void MethodF6DD8ADC()
    {
        Console.WriteLine("Sum in MethodF6DD8ADC of Class3C98F376 is: " + 399.ToString());
    }

    public void MethodEFCCCCE8()
    {
        Console.WriteLine("Sum in MethodEFCCCCE8 of Class3C98F376 is: " + 504.ToString());
    }

    public void Method521FE745()
    {
        Console.WriteLine("Sum in Method521FE745 of Class3C98F376 is: " + 404.ToString());
    }

    public void Method99B6B59C()
    {
        Console.WriteLine("Sum in Method99B6B59C of Class3C98F376 is: " + 300.ToString());
    }

    public void MethodA8FDB113()
    {
        Console.WriteLine("Sum in MethodA8FDB113 of Class3C98F376 is: " + 355.ToString());
    }

    public void Method56F935A7()
    {
        Console.WriteLine("Sum in Method56F935A7 of Class3C98F376 is: " + 502.ToString());
    }

    public void Method77CBD3B0()
    {
        Console.WriteLine("Sum in Method77CBD3B0 of Class3C98F376 is: " + 339.ToString());
    }

    public Class3C98F376()
    {
    }
}
