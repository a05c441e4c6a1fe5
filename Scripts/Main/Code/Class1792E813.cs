// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class1792E813
{
    public void Method41E5CBC1()
    {
        Console.WriteLine("Sum in Method41E5CBC1 of Class1792E813 is: " + 333.ToString());
    }

    public void MethodAD7FB472()
    {
        Console.WriteLine("Sum in MethodAD7FB472 of Class1792E813 is: " + 317.ToString());
    }

    public void Method54CB9204()
    {
        Console.WriteLine("Sum in Method54CB9204 of Class1792E813 is: " + 408.ToString());
    }

    public void Method6612A53C()
    {
        Console.WriteLine("Sum in Method6612A53C of Class1792E813 is: " + 498.ToString());
    }

    public void MethodEC8B648A()
    {
        Console.WriteLine("Sum in MethodEC8B648A of Class1792E813 is: " + 425.ToString());
    }

    public void Method8D675367()
    {
        Console.WriteLine("Sum in Method8D675367 of Class1792E813 is: " + 250.ToString());
    }

    public void Method2448CC06()
    {
        Console.WriteLine("Sum in Method2448CC06 of Class1792E813 is: " + 271.ToString());
    }

    public Class1792E813()
    {
    }
}
