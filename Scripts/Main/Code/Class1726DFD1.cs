// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class1726DFD1
{
    public void Method86DDE0EA()
    {
        Console.WriteLine("Sum in Method86DDE0EA of Class1726DFD1 is: " + 421.ToString());
    }

    public void Method5752A0CC()
    {
        Console.WriteLine("Sum in Method5752A0CC of Class1726DFD1 is: " + 482.ToString());
    }

    public void MethodD2604BE8()
    {
        Console.WriteLine("Sum in MethodD2604BE8 of Class1726DFD1 is: " + 212.ToString());
    }

    public void Method46FC3AC5()
    {
        Console.WriteLine("Sum in Method46FC3AC5 of Class1726DFD1 is: " + 415.ToString());
    }

    public Class1726DFD1()
    {
    }
}
