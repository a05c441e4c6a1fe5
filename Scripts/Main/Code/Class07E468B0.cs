// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class07E468B0
{
    public void Method05A01C12()
    {
        Console.WriteLine("Sum in Method05A01C12 of Class07E468B0 is: " + 485.ToString());
    }

    public void Method6AF2255F()
    {
        Console.WriteLine("Sum in Method6AF2255F of Class07E468B0 is: " + 284.ToString());
    }

    public void Method2489E825()
    {
        Console.WriteLine("Sum in Method2489E825 of Class07E468B0 is: " + 449.ToString());
    }

    public Class07E468B0()
    {
    }
}
