// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class678F13CA
{
    public void Method13C389C2()
    {
        Console.WriteLine("Sum in Method13C389C2 of Class678F13CA is: " + 257.ToString());
    }

    public void MethodD825403E()
    {
        Console.WriteLine("Sum in MethodD825403E of Class678F13CA is: " + 522.ToString());
    }

    public void MethodC88E293E()
    {
        Console.WriteLine("Sum in MethodC88E293E of Class678F13CA is: " + 262.ToString());
    }

    public void MethodDB4738A1()
    {
        Console.WriteLine("Sum in MethodDB4738A1 of Class678F13CA is: " + 338.ToString());
    }

    public void MethodEC0AC0D4()
    {
        Console.WriteLine("Sum in MethodEC0AC0D4 of Class678F13CA is: " + 253.ToString());
    }

    public void MethodE5F768C1()
    {
        Console.WriteLine("Sum in MethodE5F768C1 of Class678F13CA is: " + 338.ToString());
    }

    public void MethodB52C2B6B()
    {
        Console.WriteLine("Sum in MethodB52C2B6B of Class678F13CA is: " + 381.ToString());
    }

    public Class678F13CA()
    {
    }
}
