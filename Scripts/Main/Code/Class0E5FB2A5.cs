// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class0E5FB2A5
{
    public void MethodFCF17AD3()
    {
        Console.WriteLine("Sum in MethodFCF17AD3 of Class0E5FB2A5 is: " + 339.ToString());
    }

    public void MethodBDAF0445()
    {
        Console.WriteLine("Sum in MethodBDAF0445 of Class0E5FB2A5 is: " + 493.ToString());
    }

    public void MethodA60CDCFA()
    {
        Console.WriteLine("Sum in MethodA60CDCFA of Class0E5FB2A5 is: " + 320.ToString());
    }

    public void MethodD979B6D4()
    {
        Console.WriteLine("Sum in MethodD979B6D4 of Class0E5FB2A5 is: " + 127.ToString());
    }

    public void Method2BCD4301()
    {
        Console.WriteLine("Sum in Method2BCD4301 of Class0E5FB2A5 is: " + 365.ToString());
    }

    public Class0E5FB2A5()
    {
    }
}
