// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class611E3C43
{
    public void Method0B5E060A()
    {
        Console.WriteLine("Sum in Method0B5E060A of Class611E3C43 is: " + 328.ToString());
    }

    public void MethodE86F55E6()
    {
        Console.WriteLine("Sum in MethodE86F55E6 of Class611E3C43 is: " + 268.ToString());
    }

    public void MethodE5867D1B()
    {
        Console.WriteLine("Sum in MethodE5867D1B of Class611E3C43 is: " + 259.ToString());
    }

    public void MethodBAB0ACDA()
    {
        Console.WriteLine("Sum in MethodBAB0ACDA of Class611E3C43 is: " + 262.ToString());
    }

    public void MethodC9A6C911()
    {
        Console.WriteLine("Sum in MethodC9A6C911 of Class611E3C43 is: " + 285.ToString());
    }

    public void Method0D41EDCF()
    {
        Console.WriteLine("Sum in Method0D41EDCF of Class611E3C43 is: " + 218.ToString());
    }

    public void MethodCD8554C8()
    {
        Console.WriteLine("Sum in MethodCD8554C8 of Class611E3C43 is: " + 454.ToString());
    }

    public Class611E3C43()
    {
    }
}
