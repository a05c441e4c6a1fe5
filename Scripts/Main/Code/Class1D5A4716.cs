// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class1D5A4716
{
    public void MethodCCBE31C1()
    {
        Console.WriteLine("Sum in MethodCCBE31C1 of Class1D5A4716 is: " + 91.ToString());
    }

    public void MethodEAC18C4B()
    {
        Console.WriteLine("Sum in MethodEAC18C4B of Class1D5A4716 is: " + 425.ToString());
    }

    public void Method433C8325()
    {
        Console.WriteLine("Sum in Method433C8325 of Class1D5A4716 is: " + 419.ToString());
    }

    public void Method0DD3DAA6()
    {
        Console.WriteLine("Sum in Method0DD3DAA6 of Class1D5A4716 is: " + 318.ToString());
    }

    public Class1D5A4716()
    {
    }
}
