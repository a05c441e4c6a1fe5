// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class57BE305C
{
    public void MethodCFEED1CF()
    {
        Console.WriteLine("Sum in MethodCFEED1CF of Class57BE305C is: " + 171.ToString());
    }

    public void Method92E6D0CE()
    {
        Console.WriteLine("Sum in Method92E6D0CE of Class57BE305C is: " + 484.ToString());
    }

    public void MethodC6D5A3D3()
    {
        Console.WriteLine("Sum in MethodC6D5A3D3 of Class57BE305C is: " + 354.ToString());
    }

    public void MethodB25B9E0F()
    {
        Console.WriteLine("Sum in MethodB25B9E0F of Class57BE305C is: " + 475.ToString());
    }

    public void MethodAD20991B()
    {
        Console.WriteLine("Sum in MethodAD20991B of Class57BE305C is: " + 523.ToString());
    }

    public void MethodE4B9DA23()
    {
        Console.WriteLine("Sum in MethodE4B9DA23 of Class57BE305C is: " + 544.ToString());
    }

    public void MethodE0F3D7C5()
    {
        Console.WriteLine("Sum in MethodE0F3D7C5 of Class57BE305C is: " + 167.ToString());
    }

    public Class57BE305C()
    {
    }
}
