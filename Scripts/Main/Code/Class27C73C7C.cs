// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class27C73C7C
{
    public void MethodF6F4A8E5()
    {
        Console.WriteLine("Sum in MethodF6F4A8E5 of Class27C73C7C is: " + 475.ToString());
    }

    public void MethodEE23B701()
    {
        Console.WriteLine("Sum in MethodEE23B701 of Class27C73C7C is: " + 379.ToString());
    }

    public void MethodC96B237A()
    {
        Console.WriteLine("Sum in MethodC96B237A of Class27C73C7C is: " + 487.ToString());
    }

    public void MethodFC4A7FA8()
    {
        Console.WriteLine("Sum in MethodFC4A7FA8 of Class27C73C7C is: " + 283.ToString());
    }

    public void Method2CB6D517()
    {
        Console.WriteLine("Sum in Method2CB6D517 of Class27C73C7C is: " + 320.ToString());
    }

    public void Method98CA23E0()
    {
        Console.WriteLine("Sum in Method98CA23E0 of Class27C73C7C is: " + 389.ToString());
    }

    public void Method563AF69D()
    {
        Console.WriteLine("Sum in Method563AF69D of Class27C73C7C is: " + 580.ToString());
    }

    public Class27C73C7C()
    {
    }
}
