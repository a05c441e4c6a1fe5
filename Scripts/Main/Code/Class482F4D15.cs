// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class482F4D15
{
    public void MethodB0E8E9EC()
    {
        Console.WriteLine("Sum in MethodB0E8E9EC of Class482F4D15 is: " + 350.ToString());
    }

    public void MethodC8482B65()
    {
        Console.WriteLine("Sum in MethodC8482B65 of Class482F4D15 is: " + 216.ToString());
    }

    public void Method4241DAE2()
    {
        Console.WriteLine("Sum in Method4241DAE2 of Class482F4D15 is: " + 335.ToString());
    }

    public Class482F4D15()
    {
    }
}
