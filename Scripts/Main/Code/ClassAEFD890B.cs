// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassAEFD890B
{
    public void MethodC66A4561()
    {
        Console.WriteLine("Sum in MethodC66A4561 of ClassAEFD890B is: " + 277.ToString());
    }

    public void MethodDA2A9CA3()
    {
        Console.WriteLine("Sum in MethodDA2A9CA3 of ClassAEFD890B is: " + 260.ToString());
    }

    public void Method56A1972D()
    {
        Console.WriteLine("Sum in Method56A1972D of ClassAEFD890B is: " + 317.ToString());
    }

    public void MethodD156F288()
    {
        Console.WriteLine("Sum in MethodD156F288 of ClassAEFD890B is: " + 402.ToString());
    }

    public void MethodD780E8DB()
    {
        Console.WriteLine("Sum in MethodD780E8DB of ClassAEFD890B is: " + 240.ToString());
    }

    public void MethodC4ABC888()
    {
        Console.WriteLine("Sum in MethodC4ABC888 of ClassAEFD890B is: " + 414.ToString());
    }

    public ClassAEFD890B()
    {
    }
}
