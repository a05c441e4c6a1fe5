// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class7EB3D5E0
{
    public void Method2248DADC()
    {
        Console.WriteLine("Sum in Method2248DADC of Class7EB3D5E0 is: " + 525.ToString());
    }

    public void MethodC4DDACF3()
    {
        Console.WriteLine("Sum in MethodC4DDACF3 of Class7EB3D5E0 is: " + 367.ToString());
    }

    public void Method660C6F81()
    {
        Console.WriteLine("Sum in Method660C6F81 of Class7EB3D5E0 is: " + 480.ToString());
    }

    public void MethodA722F583()
    {
        Console.WriteLine("Sum in MethodA722F583 of Class7EB3D5E0 is: " + 351.ToString());
    }

    public void MethodF1590F4D()
    {
        Console.WriteLine("Sum in MethodF1590F4D of Class7EB3D5E0 is: " + 390.ToString());
    }

    public Class7EB3D5E0()
    {
    }
}
