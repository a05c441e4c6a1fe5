// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class55D7B0B5
{
    public void MethodA5FE737A()
    {
        Console.WriteLine("Sum in MethodA5FE737A of Class55D7B0B5 is: " + 180.ToString());
    }

    public void Method974C8184()
    {
        Console.WriteLine("Sum in Method974C8184 of Class55D7B0B5 is: " + 268.ToString());
    }

    public void MethodE2471170()
    {
        Console.WriteLine("Sum in MethodE2471170 of Class55D7B0B5 is: " + 420.ToString());
    }

    public Class55D7B0B5()
    {
    }
}
