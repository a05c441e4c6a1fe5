// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class68312EA1
{
    public void Method169DC96E()
    {
        Console.WriteLine("Sum in Method169DC96E of Class68312EA1 is: " + 285.ToString());
    }

    public void MethodD4D0F828()
    {
        Console.WriteLine("Sum in MethodD4D0F828 of Class68312EA1 is: " + 270.ToString());
    }

    public void MethodC132D62D()
    {
        Console.WriteLine("Sum in MethodC132D62D of Class68312EA1 is: " + 349.ToString());
    }

    public Class68312EA1()
    {
    }
}
