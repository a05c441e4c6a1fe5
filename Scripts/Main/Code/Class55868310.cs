// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class55868310
{
    public void Method303F1200()
    {
        Console.WriteLine("Sum in Method303F1200 of Class55868310 is: " + 378.ToString());
    }

    public void MethodC3F5AD2F()
    {
        Console.WriteLine("Sum in MethodC3F5AD2F of Class55868310 is: " + 459.ToString());
    }

    public void MethodB2504FD4()
    {
        Console.WriteLine("Sum in MethodB2504FD4 of Class55868310 is: " + 681.ToString());
    }

    public void Method211CF32A()
    {
        Console.WriteLine("Sum in Method211CF32A of Class55868310 is: " + 475.ToString());
    }

    public void Method0820F1FB()
    {
        Console.WriteLine("Sum in Method0820F1FB of Class55868310 is: " + 355.ToString());
    }

    public Class55868310()
    {
    }
}
