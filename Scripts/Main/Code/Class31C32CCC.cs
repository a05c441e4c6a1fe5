// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class31C32CCC
{
    public void MethodC0BBE765()
    {
        Console.WriteLine("Sum in MethodC0BBE765 of Class31C32CCC is: " + 203.ToString());
    }

    public void Method2AAACFAC()
    {
        Console.WriteLine("Sum in Method2AAACFAC of Class31C32CCC is: " + 500.ToString());
    }

    public void Method7352F894()
    {
        Console.WriteLine("Sum in Method7352F894 of Class31C32CCC is: " + 377.ToString());
    }

    public void MethodA08F1491()
    {
        Console.WriteLine("Sum in MethodA08F1491 of Class31C32CCC is: " + 489.ToString());
    }

    public void Method5E653267()
    {
        Console.WriteLine("Sum in Method5E653267 of Class31C32CCC is: " + 341.ToString());
    }

    public void MethodC7695013()
    {
        Console.WriteLine("Sum in MethodC7695013 of Class31C32CCC is: " + 287.ToString());
    }

    public void Method5EFC7038()
    {
        Console.WriteLine("Sum in Method5EFC7038 of Class31C32CCC is: " + 548.ToString());
    }

    public Class31C32CCC()
    {
    }
}
