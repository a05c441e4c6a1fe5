// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class865CEBBD
{
    public void Method3BE33F86()
    {
        Console.WriteLine("Sum in Method3BE33F86 of Class865CEBBD is: " + 469.ToString());
    }

    public void Method8E66F6BB()
    {
        Console.WriteLine("Sum in Method8E66F6BB of Class865CEBBD is: " + 413.ToString());
    }

    public void Method31DCC48D()
    {
        Console.WriteLine("Sum in Method31DCC48D of Class865CEBBD is: " + 379.ToString());
    }

    public void MethodD40135F9()
    {
        Console.WriteLine("Sum in MethodD40135F9 of Class865CEBBD is: " + 273.ToString());
    }

    public void MethodD417D127()
    {
        Console.WriteLine("Sum in MethodD417D127 of Class865CEBBD is: " + 263.ToString());
    }

    public void MethodEFF96704()
    {
        Console.WriteLine("Sum in MethodEFF96704 of Class865CEBBD is: " + 312.ToString());
    }

    public Class865CEBBD()
    {
    }
}
