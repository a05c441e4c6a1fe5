// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class212801CD
{
    public void MethodD5C88CA9()
    {
        Console.WriteLine("Sum in MethodD5C88CA9 of Class212801CD is: " + 311.ToString());
    }

    public void Method18253DAB()
    {
        Console.WriteLine("Sum in Method18253DAB of Class212801CD is: " + 555.ToString());
    }

    public void Method11D74D43()
    {
        Console.WriteLine("Sum in Method11D74D43 of Class212801CD is: " + 255.ToString());
    }

    public void Method4A0566CF()
    {
        Console.WriteLine("Sum in Method4A0566CF of Class212801CD is: " + 462.ToString());
    }

    public void MethodCF7058FB()
    {
        Console.WriteLine("Sum in MethodCF7058FB of Class212801CD is: " + 263.ToString());
    }

    public Class212801CD()
    {
    }
}
