// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class3FDAA4EC
{
    public void Method9C3325EE()
    {
        Console.WriteLine("Sum in Method9C3325EE of Class3FDAA4EC is: " + 161.ToString());
    }

    public void MethodCB340B0E()
    {
        Console.WriteLine("Sum in MethodCB340B0E of Class3FDAA4EC is: " + 681.ToString());
    }

    public void MethodDC8827F1()
    {
        Console.WriteLine("Sum in MethodDC8827F1 of Class3FDAA4EC is: " + 282.ToString());
    }

    public void Method019EA1D7()
    {
        Console.WriteLine("Sum in Method019EA1D7 of Class3FDAA4EC is: " + 456.ToString());
    }

    public Class3FDAA4EC()
    {
    }
}
