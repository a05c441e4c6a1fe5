// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class8320212F
{
    public void Method39926A3C()
    {
        Console.WriteLine("Sum in Method39926A3C of Class8320212F is: " + 352.ToString());
    }

    public void MethodB140E816()
    {
        Console.WriteLine("Sum in MethodB140E816 of Class8320212F is: " + 459.ToString());
    }

    public void MethodDA13F05E()
    {
        Console.WriteLine("Sum in MethodDA13F05E of Class8320212F is: " + 489.ToString());
    }

    public void MethodC3B9438E()
    {
        Console.WriteLine("Sum in MethodC3B9438E of Class8320212F is: " + 397.ToString());
    }

    public void MethodC1652EA5()
    {
        Console.WriteLine("Sum in MethodC1652EA5 of Class8320212F is: " + 284.ToString());
    }

    public Class8320212F()
    {
    }
}
