// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class02DF9D74
{
    public void MethodC39C59BD()
    {
        Console.WriteLine("Sum in MethodC39C59BD of Class02DF9D74 is: " + 297.ToString());
    }

    public void Method81DAD453()
    {
        Console.WriteLine("Sum in Method81DAD453 of Class02DF9D74 is: " + 463.ToString());
    }

    public void Method193A27F5()
    {
        Console.WriteLine("Sum in Method193A27F5 of Class02DF9D74 is: " + 356.ToString());
    }

    public void Method67FC9F63()
    {
        Console.WriteLine("Sum in Method67FC9F63 of Class02DF9D74 is: " + 177.ToString());
    }

    public Class02DF9D74()
    {
    }
}
