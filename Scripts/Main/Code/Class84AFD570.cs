// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class84AFD570
{
    public void MethodC7985689()
    {
        Console.WriteLine("Sum in MethodC7985689 of Class84AFD570 is: " + 328.ToString());
    }

    public void Method685E2E54()
    {
        Console.WriteLine("Sum in Method685E2E54 of Class84AFD570 is: " + 419.ToString());
    }

    public void Method7442CFEC()
    {
        Console.WriteLine("Sum in Method7442CFEC of Class84AFD570 is: " + 219.ToString());
    }

    public void MethodA8E83862()
    {
        Console.WriteLine("Sum in MethodA8E83862 of Class84AFD570 is: " + 218.ToString());
    }

    public Class84AFD570()
    {
    }
}
