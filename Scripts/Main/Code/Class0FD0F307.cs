// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class0FD0F307
{
    public void MethodFF74A314()
    {
        Console.WriteLine("Sum in MethodFF74A314 of Class0FD0F307 is: " + 570.ToString());
    }

    public void MethodC4794040()
    {
        Console.WriteLine("Sum in MethodC4794040 of Class0FD0F307 is: " + 389.ToString());
    }

    public void Method9E0196E1()
    {
        Console.WriteLine("Sum in Method9E0196E1 of Class0FD0F307 is: " + 411.ToString());
    }

    public void Method1F4D593A()
    {
        Console.WriteLine("Sum in Method1F4D593A of Class0FD0F307 is: " + 273.ToString());
    }

    public void Method7326C176()
    {
        Console.WriteLine("Sum in Method7326C176 of Class0FD0F307 is: " + 234.ToString());
    }

    public void MethodDFDD0C51()
    {
        Console.WriteLine("Sum in MethodDFDD0C51 of Class0FD0F307 is: " + 366.ToString());
    }

    public Class0FD0F307()
    {
    }
}
