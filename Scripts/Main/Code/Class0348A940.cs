// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class0348A940
{
    public void MethodC100D3AB()
    {
        Console.WriteLine("Sum in MethodC100D3AB of Class0348A940 is: " + 437.ToString());
    }

    public void Method7FFDCDC7()
    {
        Console.WriteLine("Sum in Method7FFDCDC7 of Class0348A940 is: " + 223.ToString());
    }

    public void Method24B9AEDA()
    {
        Console.WriteLine("Sum in Method24B9AEDA of Class0348A940 is: " + 418.ToString());
    }

    public Class0348A940()
    {
    }
}
