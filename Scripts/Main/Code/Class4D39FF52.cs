// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class4D39FF52
{
    public void MethodF941B45D()
    {
        Console.WriteLine("Sum in MethodF941B45D of Class4D39FF52 is: " + 341.ToString());
    }

    public void Method3A0A5D94()
    {
        Console.WriteLine("Sum in Method3A0A5D94 of Class4D39FF52 is: " + 405.ToString());
    }

    public void Method7CAF96E1()
    {
        Console.WriteLine("Sum in Method7CAF96E1 of Class4D39FF52 is: " + 117.ToString());
    }

    public void Method20850C2B()
    {
        Console.WriteLine("Sum in Method20850C2B of Class4D39FF52 is: " + 380.ToString());
    }

    public void MethodDCB627DD()
    {
        Console.WriteLine("Sum in MethodDCB627DD of Class4D39FF52 is: " + 275.ToString());
    }

    public void Method859B5F95()
    {
        Console.WriteLine("Sum in Method859B5F95 of Class4D39FF52 is: " + 527.ToString());
    }

    public void MethodD2B57DAC()
    {
        Console.WriteLine("Sum in MethodD2B57DAC of Class4D39FF52 is: " + 463.ToString());
    }

    public Class4D39FF52()
    {
    }
}
