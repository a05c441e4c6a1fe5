// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class3B0C8014
{
    public void MethodA366AEDD()
    {
        Console.WriteLine("Sum in MethodA366AEDD of Class3B0C8014 is: " + 332.ToString());
    }

    public void Method38CE746B()
    {
        Console.WriteLine("Sum in Method38CE746B of Class3B0C8014 is: " + 340.ToString());
    }

    public void MethodC7771663()
    {
        Console.WriteLine("Sum in MethodC7771663 of Class3B0C8014 is: " + 341.ToString());
    }

    public void Method24656090()
    {
        Console.WriteLine("Sum in Method24656090 of Class3B0C8014 is: " + 410.ToString());
    }

    public Class3B0C8014()
    {
    }
}
