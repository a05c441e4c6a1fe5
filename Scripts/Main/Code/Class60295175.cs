// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class60295175
{
    public void Method1B4E7BD1()
    {
        Console.WriteLine("Sum in Method1B4E7BD1 of Class60295175 is: " + 474.ToString());
    }

    public void Method0B6F5872()
    {
        Console.WriteLine("Sum in Method0B6F5872 of Class60295175 is: " + 152.ToString());
    }

    public void MethodCD40659B()
    {
        Console.WriteLine("Sum in MethodCD40659B of Class60295175 is: " + 199.ToString());
    }

    public void MethodEC8EA838()
    {
        Console.WriteLine("Sum in MethodEC8EA838 of Class60295175 is: " + 423.ToString());
    }

    public void MethodD5EA4DC0()
    {
        Console.WriteLine("Sum in MethodD5EA4DC0 of Class60295175 is: " + 374.ToString());
    }

    public void MethodDCDD7165()
    {
        Console.WriteLine("Sum in MethodDCDD7165 of Class60295175 is: " + 178.ToString());
    }

    public Class60295175()
    {
    }
}
