// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class273FDD73
{
    public void Method139AC17B()
    {
        Console.WriteLine("Sum in Method139AC17B of Class273FDD73 is: " + 410.ToString());
    }

    public void MethodA4B9912A()
    {
        Console.WriteLine("Sum in MethodA4B9912A of Class273FDD73 is: " + 414.ToString());
    }

    public void Method83D11A8F()
    {
        Console.WriteLine("Sum in Method83D11A8F of Class273FDD73 is: " + 465.ToString());
    }

    public void Method71598228()
    {
        Console.WriteLine("Sum in Method71598228 of Class273FDD73 is: " + 416.ToString());
    }

    public void MethodD44E58B6()
    {
        Console.WriteLine("Sum in MethodD44E58B6 of Class273FDD73 is: " + 138.ToString());
    }

    public void MethodEB66DBC1()
    {
        Console.WriteLine("Sum in MethodEB66DBC1 of Class273FDD73 is: " + 504.ToString());
    }

    public Class273FDD73()
    {
    }
}
