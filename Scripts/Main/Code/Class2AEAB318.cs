// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class2AEAB318
{
    public void Method0E963270()
    {
        Console.WriteLine("Sum in Method0E963270 of Class2AEAB318 is: " + 360.ToString());
    }

    public void Method1589C4FA()
    {
        Console.WriteLine("Sum in Method1589C4FA of Class2AEAB318 is: " + 355.ToString());
    }

    public void MethodAAF84435()
    {
        Console.WriteLine("Sum in MethodAAF84435 of Class2AEAB318 is: " + 335.ToString());
    }

    public void MethodCE4DFB77()
    {
        Console.WriteLine("Sum in MethodCE4DFB77 of Class2AEAB318 is: " + 453.ToString());
    }

    public void Method028C66DD()
    {
        Console.WriteLine("Sum in Method028C66DD of Class2AEAB318 is: " + 416.ToString());
    }

    public void Method4BF1A204()
    {
        Console.WriteLine("Sum in Method4BF1A204 of Class2AEAB318 is: " + 352.ToString());
    }

    public Class2AEAB318()
    {
    }
}
