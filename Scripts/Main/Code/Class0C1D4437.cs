// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class0C1D4437
{
    public void MethodC3066935()
    {
        Console.WriteLine("Sum in MethodC3066935 of Class0C1D4437 is: " + 449.ToString());
    }

    public void MethodC205DD7B()
    {
        Console.WriteLine("Sum in MethodC205DD7B of Class0C1D4437 is: " + 440.ToString());
    }

    public void MethodDD5A1AEE()
    {
        Console.WriteLine("Sum in MethodDD5A1AEE of Class0C1D4437 is: " + 413.ToString());
    }

    public void MethodAE1396B7()
    {
        Console.WriteLine("Sum in MethodAE1396B7 of Class0C1D4437 is: " + 589.ToString());
    }

    public void Method9B5007BD()
    {
        Console.WriteLine("Sum in Method9B5007BD of Class0C1D4437 is: " + 397.ToString());
    }

    public void Method2DB5A657()
    {
        Console.WriteLine("Sum in Method2DB5A657 of Class0C1D4437 is: " + 119.ToString());
    }

    public Class0C1D4437()
    {
    }
}
