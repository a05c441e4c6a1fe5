// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class9C974413
{
    public void Method32F20A6B()
    {
        Console.WriteLine("Sum in Method32F20A6B of Class9C974413 is: " + 236.ToString());
    }

    public void MethodE6F4663F()
    {
        Console.WriteLine("Sum in MethodE6F4663F of Class9C974413 is: " + 376.ToString());
    }

    public void Method35394A48()
    {
        Console.WriteLine("Sum in Method35394A48 of Class9C974413 is: " + 537.ToString());
    }

    public void Method6C40E130()
    {
        Console.WriteLine("Sum in Method6C40E130 of Class9C974413 is: " + 416.ToString());
    }

    public void Method3D087D35()
    {
        Console.WriteLine("Sum in Method3D087D35 of Class9C974413 is: " + 275.ToString());
    }

    public void MethodD799DB03()
    {
        Console.WriteLine("Sum in MethodD799DB03 of Class9C974413 is: " + 217.ToString());
    }

    public void Method8B180883()
    {
        Console.WriteLine("Sum in Method8B180883 of Class9C974413 is: " + 289.ToString());
    }

    public Class9C974413()
    {
    }
}
