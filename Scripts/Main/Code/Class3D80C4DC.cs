// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class3D80C4DC
{
    public void MethodBB2D8DBC()
    {
        Console.WriteLine("Sum in MethodBB2D8DBC of Class3D80C4DC is: " + 280.ToString());
    }

    public void Method6846A1D1()
    {
        Console.WriteLine("Sum in Method6846A1D1 of Class3D80C4DC is: " + 272.ToString());
    }

    public void MethodB9010007()
    {
        Console.WriteLine("Sum in MethodB9010007 of Class3D80C4DC is: " + 500.ToString());
    }

    public void Method9A6B8C52()
    {
        Console.WriteLine("Sum in Method9A6B8C52 of Class3D80C4DC is: " + 294.ToString());
    }

    public void MethodFA5228CE()
    {
        Console.WriteLine("Sum in MethodFA5228CE of Class3D80C4DC is: " + 337.ToString());
    }

    public void Method3C2E1959()
    {
        Console.WriteLine("Sum in Method3C2E1959 of Class3D80C4DC is: " + 332.ToString());
    }

    public Class3D80C4DC()
    {
    }
}
