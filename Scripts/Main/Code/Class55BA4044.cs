// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class55BA4044
{
    public void Method606BE462()
    {
        Console.WriteLine("Sum in Method606BE462 of Class55BA4044 is: " + 467.ToString());
    }

    public void Method5442D244()
    {
        Console.WriteLine("Sum in Method5442D244 of Class55BA4044 is: " + 410.ToString());
    }

    public void MethodE5943C1C()
    {
        Console.WriteLine("Sum in MethodE5943C1C of Class55BA4044 is: " + 167.ToString());
    }

    public void Method24042BEF()
    {
        Console.WriteLine("Sum in Method24042BEF of Class55BA4044 is: " + 281.ToString());
    }

    public void Method109DE1DC()
    {
        Console.WriteLine("Sum in Method109DE1DC of Class55BA4044 is: " + 298.ToString());
    }

    public Class55BA4044()
    {
    }
}
