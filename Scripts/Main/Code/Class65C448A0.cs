// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class65C448A0
{
    public void Method8B230ABD()
    {
        Console.WriteLine("Sum in Method8B230ABD of Class65C448A0 is: " + 219.ToString());
    }

    public void MethodED67CD52()
    {
        Console.WriteLine("Sum in MethodED67CD52 of Class65C448A0 is: " + 526.ToString());
    }

    public void Method0A4DD663()
    {
        Console.WriteLine("Sum in Method0A4DD663 of Class65C448A0 is: " + 277.ToString());
    }

    public void Method218F7708()
    {
        Console.WriteLine("Sum in Method218F7708 of Class65C448A0 is: " + 353.ToString());
    }

    public void MethodE2C6512F()
    {
        Console.WriteLine("Sum in MethodE2C6512F of Class65C448A0 is: " + 471.ToString());
    }

    public void MethodC2EEE3CC()
    {
        Console.WriteLine("Sum in MethodC2EEE3CC of Class65C448A0 is: " + 332.ToString());
    }

    public void Method851A9738()
    {
        Console.WriteLine("Sum in Method851A9738 of Class65C448A0 is: " + 277.ToString());
    }

    public Class65C448A0()
    {
    }
}
