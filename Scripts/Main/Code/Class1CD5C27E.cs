// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class1CD5C27E
{
    public void MethodCC02E727()
    {
        Console.WriteLine("Sum in MethodCC02E727 of Class1CD5C27E is: " + 510.ToString());
    }

    public void Method0B3A84F5()
    {
        Console.WriteLine("Sum in Method0B3A84F5 of Class1CD5C27E is: " + 345.ToString());
    }

    public void Method447A4C6B()
    {
        Console.WriteLine("Sum in Method447A4C6B of Class1CD5C27E is: " + 456.ToString());
    }

    public void MethodE175B359()
    {
        Console.WriteLine("Sum in MethodE175B359 of Class1CD5C27E is: " + 381.ToString());
    }

    public Class1CD5C27E()
    {
    }
}
