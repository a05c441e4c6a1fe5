// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class22DAE42F
{
    public void MethodC422A7F6()
    {
        Console.WriteLine("Sum in MethodC422A7F6 of Class22DAE42F is: " + 383.ToString());
    }

    public void MethodBCF4AB22()
    {
        Console.WriteLine("Sum in MethodBCF4AB22 of Class22DAE42F is: " + 338.ToString());
    }

    public void MethodC8325BF2()
    {
        Console.WriteLine("Sum in MethodC8325BF2 of Class22DAE42F is: " + 503.ToString());
    }

    public void Method13CF35C8()
    {
        Console.WriteLine("Sum in Method13CF35C8 of Class22DAE42F is: " + 469.ToString());
    }

    public void MethodA4A4D4EC()
    {
        Console.WriteLine("Sum in MethodA4A4D4EC of Class22DAE42F is: " + 102.ToString());
    }

    public void Method95B0D112()
    {
        Console.WriteLine("Sum in Method95B0D112 of Class22DAE42F is: " + 113.ToString());
    }

    public Class22DAE42F()
    {
    }
}
