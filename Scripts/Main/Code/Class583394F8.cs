// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class583394F8
{
    public void MethodC7E0CDFE()
    {
        Console.WriteLine("Sum in MethodC7E0CDFE of Class583394F8 is: " + 457.ToString());
    }

    public void Method63E4AF88()
    {
        Console.WriteLine("Sum in Method63E4AF88 of Class583394F8 is: " + 284.ToString());
    }

    public void MethodECE7EF17()
    {
        Console.WriteLine("Sum in MethodECE7EF17 of Class583394F8 is: " + 581.ToString());
    }

    public void Method9D3BFF58()
    {
        Console.WriteLine("Sum in Method9D3BFF58 of Class583394F8 is: " + 316.ToString());
    }

    public void Method04A497F9()
    {
        Console.WriteLine("Sum in Method04A497F9 of Class583394F8 is: " + 354.ToString());
    }

    public void MethodA815D610()
    {
        Console.WriteLine("Sum in MethodA815D610 of Class583394F8 is: " + 310.ToString());
    }

    public void MethodA53F8E3D()
    {
        Console.WriteLine("Sum in MethodA53F8E3D of Class583394F8 is: " + 595.ToString());
    }

    public Class583394F8()
    {
    }
}
