// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class659E826B
{
    public void Method63CE3740()
    {
        Console.WriteLine("Sum in Method63CE3740 of Class659E826B is: " + 464.ToString());
    }

    public void MethodF71A1692()
    {
        Console.WriteLine("Sum in MethodF71A1692 of Class659E826B is: " + 334.ToString());
    }

    public void MethodC698C6D9()
    {
        Console.WriteLine("Sum in MethodC698C6D9 of Class659E826B is: " + 547.ToString());
    }

    public void Method594F7AB8()
    {
        Console.WriteLine("Sum in Method594F7AB8 of Class659E826B is: " + 612.ToString());
    }

    public void Method715121DB()
    {
        Console.WriteLine("Sum in Method715121DB of Class659E826B is: " + 412.ToString());
    }

    public void MethodE21F0F1F()
    {
        Console.WriteLine("Sum in MethodE21F0F1F of Class659E826B is: " + 494.ToString());
    }

    public Class659E826B()
    {
    }
}
