// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class50C12C70
{
    public void Method7022C51F()
    {
        Console.WriteLine("Sum in Method7022C51F of Class50C12C70 is: " + 432.ToString());
    }

    public void MethodE6287AD0()
    {
        Console.WriteLine("Sum in MethodE6287AD0 of Class50C12C70 is: " + 337.ToString());
    }

    public void Method8E8D6189()
    {
        Console.WriteLine("Sum in Method8E8D6189 of Class50C12C70 is: " + 354.ToString());
    }

    public void Method8878A201()
    {
        Console.WriteLine("Sum in Method8878A201 of Class50C12C70 is: " + 212.ToString());
    }

    public void Method3DBF1564()
    {
        Console.WriteLine("Sum in Method3DBF1564 of Class50C12C70 is: " + 295.ToString());
    }

    public void Method85266834()
    {
        Console.WriteLine("Sum in Method85266834 of Class50C12C70 is: " + 327.ToString());
    }

    public void MethodFE912809()
    {
        Console.WriteLine("Sum in MethodFE912809 of Class50C12C70 is: " + 113.ToString());
    }

    public Class50C12C70()
    {
    }
}
