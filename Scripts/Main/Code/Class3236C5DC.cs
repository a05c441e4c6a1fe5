// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class3236C5DC
{
    public void Method9B496455()
    {
        Console.WriteLine("Sum in Method9B496455 of Class3236C5DC is: " + 465.ToString());
    }

    public void Method6313B24F()
    {
        Console.WriteLine("Sum in Method6313B24F of Class3236C5DC is: " + 280.ToString());
    }

    public void Method67C0CA2F()
    {
        Console.WriteLine("Sum in Method67C0CA2F of Class3236C5DC is: " + 340.ToString());
    }

    public void Method58C59F9C()
    {
        Console.WriteLine("Sum in Method58C59F9C of Class3236C5DC is: " + 337.ToString());
    }

    public Class3236C5DC()
    {
    }
}
