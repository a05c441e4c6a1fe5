// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class314F82F3
{
    public void Method17516B63()
    {
        Console.WriteLine("Sum in Method17516B63 of Class314F82F3 is: " + 310.ToString());
    }

    public void Method1294CA66()
    {
        Console.WriteLine("Sum in Method1294CA66 of Class314F82F3 is: " + 322.ToString());
    }

    public void Method3708DC26()
    {
        Console.WriteLine("Sum in Method3708DC26 of Class314F82F3 is: " + 356.ToString());
    }

    public void Method03A23964()
    {
        Console.WriteLine("Sum in Method03A23964 of Class314F82F3 is: " + 285.ToString());
    }

    public void MethodE578DCB2()
    {
        Console.WriteLine("Sum in MethodE578DCB2 of Class314F82F3 is: " + 428.ToString());
    }

    public Class314F82F3()
    {
    }
}
