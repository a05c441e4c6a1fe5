// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA772D8EE
{
    public void Method869FA5AC()
    {
        Console.WriteLine("Sum in Method869FA5AC of ClassA772D8EE is: " + 376.ToString());
    }

    public void Method5F5E724D()
    {
        Console.WriteLine("Sum in Method5F5E724D of ClassA772D8EE is: " + 481.ToString());
    }

    public void Method3853C1B0()
    {
        Console.WriteLine("Sum in Method3853C1B0 of ClassA772D8EE is: " + 278.ToString());
    }

    public void MethodB3DB4275()
    {
        Console.WriteLine("Sum in MethodB3DB4275 of ClassA772D8EE is: " + 327.ToString());
    }

    public void MethodB20A3DE1()
    {
        Console.WriteLine("Sum in MethodB20A3DE1 of ClassA772D8EE is: " + 263.ToString());
    }

    public void Method8BC0B8BC()
    {
        Console.WriteLine("Sum in Method8BC0B8BC of ClassA772D8EE is: " + 344.ToString());
    }

    public ClassA772D8EE()
    {
    }
}
