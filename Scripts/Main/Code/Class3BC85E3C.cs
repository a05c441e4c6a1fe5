// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class3BC85E3C
{
    public void Method45E8C407()
    {
        Console.WriteLine("Sum in Method45E8C407 of Class3BC85E3C is: " + 476.ToString());
    }

    public void Method00B73D26()
    {
        Console.WriteLine("Sum in Method00B73D26 of Class3BC85E3C is: " + 492.ToString());
    }

    public void Method314F4829()
    {
        Console.WriteLine("Sum in Method314F4829 of Class3BC85E3C is: " + 355.ToString());
    }

    public void MethodD4FD189C()
    {
        Console.WriteLine("Sum in MethodD4FD189C of Class3BC85E3C is: " + 282.ToString());
    }

    public void MethodC6A38CDD()
    {
        Console.WriteLine("Sum in MethodC6A38CDD of Class3BC85E3C is: " + 215.ToString());
    }

    public void Method14ED21F4()
    {
        Console.WriteLine("Sum in Method14ED21F4 of Class3BC85E3C is: " + 454.ToString());
    }

    public void MethodC4D3FE19()
    {
        Console.WriteLine("Sum in MethodC4D3FE19 of Class3BC85E3C is: " + 461.ToString());
    }

    public Class3BC85E3C()
    {
    }
}
