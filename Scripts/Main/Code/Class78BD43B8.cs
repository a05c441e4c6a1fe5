// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class78BD43B8
{
    public void MethodACD3F432()
    {
        Console.WriteLine("Sum in MethodACD3F432 of Class78BD43B8 is: " + 769.ToString());
    }

    public void MethodC1904886()
    {
        Console.WriteLine("Sum in MethodC1904886 of Class78BD43B8 is: " + 350.ToString());
    }

    public void Method64BE6D9F()
    {
        Console.WriteLine("Sum in Method64BE6D9F of Class78BD43B8 is: " + 420.ToString());
    }

    public void MethodE14673A8()
    {
        Console.WriteLine("Sum in MethodE14673A8 of Class78BD43B8 is: " + 342.ToString());
    }

    public void Method061C2CD2()
    {
        Console.WriteLine("Sum in Method061C2CD2 of Class78BD43B8 is: " + 355.ToString());
    }

    public void MethodE06C8C7E()
    {
        Console.WriteLine("Sum in MethodE06C8C7E of Class78BD43B8 is: " + 276.ToString());
    }

    public Class78BD43B8()
    {
    }
}
