// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class62BE3D50
{
    public void Method21397AD2()
    {
        Console.WriteLine("Sum in Method21397AD2 of Class62BE3D50 is: " + 315.ToString());
    }

    public void Method605F2FEE()
    {
        Console.WriteLine("Sum in Method605F2FEE of Class62BE3D50 is: " + 533.ToString());
    }

    public void Method5AB2DDC7()
    {
        Console.WriteLine("Sum in Method5AB2DDC7 of Class62BE3D50 is: " + 477.ToString());
    }

    public void Method106DDC91()
    {
        Console.WriteLine("Sum in Method106DDC91 of Class62BE3D50 is: " + 400.ToString());
    }

    public void MethodB695AF1A()
    {
        Console.WriteLine("Sum in MethodB695AF1A of Class62BE3D50 is: " + 424.ToString());
    }

    public void MethodFCB1DF1A()
    {
        Console.WriteLine("Sum in MethodFCB1DF1A of Class62BE3D50 is: " + 346.ToString());
    }

    public void MethodE6AE0B26()
    {
        Console.WriteLine("Sum in MethodE6AE0B26 of Class62BE3D50 is: " + 469.ToString());
    }

    public Class62BE3D50()
    {
    }
}
