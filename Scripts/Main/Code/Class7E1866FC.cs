// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class7E1866FC
{
    public void MethodA4C55F32()
    {
        Console.WriteLine("Sum in MethodA4C55F32 of Class7E1866FC is: " + 150.ToString());
    }

    public void Method316DBBE3()
    {
        Console.WriteLine("Sum in Method316DBBE3 of Class7E1866FC is: " + 653.ToString());
    }

    public void MethodEFCCA65B()
    {
        Console.WriteLine("Sum in MethodEFCCA65B of Class7E1866FC is: " + 219.ToString());
    }

    public void Method68905B61()
    {
        Console.WriteLine("Sum in Method68905B61 of Class7E1866FC is: " + 382.ToString());
    }

    public void Method1D32EE12()
    {
        Console.WriteLine("Sum in Method1D32EE12 of Class7E1866FC is: " + 516.ToString());
    }

    public Class7E1866FC()
    {
    }
}
