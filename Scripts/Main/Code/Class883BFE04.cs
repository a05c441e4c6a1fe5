// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class883BFE04
{
    public void Method64B677C1()
    {
        Console.WriteLine("Sum in Method64B677C1 of Class883BFE04 is: " + 285.ToString());
    }

    public void Method1C0F358B()
    {
        Console.WriteLine("Sum in Method1C0F358B of Class883BFE04 is: " + 423.ToString());
    }

    public void MethodC9CDDBC1()
    {
        Console.WriteLine("Sum in MethodC9CDDBC1 of Class883BFE04 is: " + 278.ToString());
    }

    public void Method403B784A()
    {
        Console.WriteLine("Sum in Method403B784A of Class883BFE04 is: " + 246.ToString());
    }

    public Class883BFE04()
    {
    }
}
