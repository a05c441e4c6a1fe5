// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class461D3B6D
{
    public void Method5FD00A0B()
    {
        Console.WriteLine("Sum in Method5FD00A0B of Class461D3B6D is: " + 271.ToString());
    }

    public void Method45BE3D57()
    {
        Console.WriteLine("Sum in Method45BE3D57 of Class461D3B6D is: " + 233.ToString());
    }

    public void Method954D3BC3()
    {
        Console.WriteLine("Sum in Method954D3BC3 of Class461D3B6D is: " + 336.ToString());
    }

    public void MethodA3504BE8()
    {
        Console.WriteLine("Sum in MethodA3504BE8 of Class461D3B6D is: " + 332.ToString());
    }

    public void Method461293D1()
    {
        Console.WriteLine("Sum in Method461293D1 of Class461D3B6D is: " + 374.ToString());
    }

    public void MethodE40579EB()
    {
        Console.WriteLine("Sum in MethodE40579EB of Class461D3B6D is: " + 408.ToString());
    }

    public void MethodC523464F()
    {
        Console.WriteLine("Sum in MethodC523464F of Class461D3B6D is: " + 399.ToString());
    }

    public Class461D3B6D()
    {
    }
}
