// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassF84D669A
{
    public void Method54A3D44A()
    {
        Console.WriteLine("Sum in Method54A3D44A of ClassF84D669A is: " + 400.ToString());
    }

    public void Method35388460()
    {
        Console.WriteLine("Sum in Method35388460 of ClassF84D669A is: " + 405.ToString());
    }

    public void Method7CF8A1FE()
    {
        Console.WriteLine("Sum in Method7CF8A1FE of ClassF84D669A is: " + 469.ToString());
    }

    public void MethodF992621F()
    {
        Console.WriteLine("Sum in MethodF992621F of ClassF84D669A is: " + 428.ToString());
    }

    public void MethodDA236C23()
    {
        Console.WriteLine("Sum in MethodDA236C23 of ClassF84D669A is: " + 371.ToString());
    }

    public void MethodF91777E3()
    {
        Console.WriteLine("Sum in MethodF91777E3 of ClassF84D669A is: " + 375.ToString());
    }

    public void MethodDC2A72CB()
    {
        Console.WriteLine("Sum in MethodDC2A72CB of ClassF84D669A is: " + 397.ToString());
    }

    public ClassF84D669A()
    {
    }
}
