// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class39493EB2
{
    public void MethodA60203AE()
    {
        Console.WriteLine("Sum in MethodA60203AE of Class39493EB2 is: " + 385.ToString());
    }

    public void Method98287634()
    {
        Console.WriteLine("Sum in Method98287634 of Class39493EB2 is: " + 379.ToString());
    }

    public void Method0702D23B()
    {
        Console.WriteLine("Sum in Method0702D23B of Class39493EB2 is: " + 412.ToString());
    }

    public void MethodBA89AF9C()
    {
        Console.WriteLine("Sum in MethodBA89AF9C of Class39493EB2 is: " + 310.ToString());
    }

    public void Method25A1C405()
    {
        Console.WriteLine("Sum in Method25A1C405 of Class39493EB2 is: " + 351.ToString());
    }

    public void MethodC090D764()
    {
        Console.WriteLine("Sum in MethodC090D764 of Class39493EB2 is: " + 494.ToString());
    }

    public void Method44E35FF8()
    {
        Console.WriteLine("Sum in Method44E35FF8 of Class39493EB2 is: " + 158.ToString());
    }

    public Class39493EB2()
    {
    }
}
