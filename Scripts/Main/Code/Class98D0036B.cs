// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class98D0036B
{
    public void Method6D12F66C()
    {
        Console.WriteLine("Sum in Method6D12F66C of Class98D0036B is: " + 205.ToString());
    }

    public void Method0FC9441F()
    {
        Console.WriteLine("Sum in Method0FC9441F of Class98D0036B is: " + 565.ToString());
    }

    public void MethodCF053FD3()
    {
        Console.WriteLine("Sum in MethodCF053FD3 of Class98D0036B is: " + 321.ToString());
    }

    public void MethodBE0603C9()
    {
        Console.WriteLine("Sum in MethodBE0603C9 of Class98D0036B is: " + 369.ToString());
    }

    public void MethodECD62941()
    {
        Console.WriteLine("Sum in MethodECD62941 of Class98D0036B is: " + 419.ToString());
    }

    public Class98D0036B()
    {
    }
}
