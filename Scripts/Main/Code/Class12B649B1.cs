// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class12B649B1
{
    public void Method6BE260FB()
    {
        Console.WriteLine("Sum in Method6BE260FB of Class12B649B1 is: " + 340.ToString());
    }

    public void Method713122A8()
    {
        Console.WriteLine("Sum in Method713122A8 of Class12B649B1 is: " + 354.ToString());
    }

    public void MethodEB877E92()
    {
        Console.WriteLine("Sum in MethodEB877E92 of Class12B649B1 is: " + 409.ToString());
    }

    public void Method47EDBD8B()
    {
        Console.WriteLine("Sum in Method47EDBD8B of Class12B649B1 is: " + 432.ToString());
    }

    public Class12B649B1()
    {
    }
}
