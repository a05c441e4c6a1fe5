// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class65BC82B5
{
    public void MethodD0694D9E()
    {
        Console.WriteLine("Sum in MethodD0694D9E of Class65BC82B5 is: " + 479.ToString());
    }

    public void Method7B4BF268()
    {
        Console.WriteLine("Sum in Method7B4BF268 of Class65BC82B5 is: " + 332.ToString());
    }

    public void MethodF2E746C1()
    {
        Console.WriteLine("Sum in MethodF2E746C1 of Class65BC82B5 is: " + 192.ToString());
    }

    public Class65BC82B5()
    {
    }
}
