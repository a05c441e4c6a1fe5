// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class09BBDE43
{
    public void MethodDF79322D()
    {
        Console.WriteLine("Sum in MethodDF79322D of Class09BBDE43 is: " + 422.ToString());
    }

    public void MethodDFE5B0DE()
    {
        Console.WriteLine("Sum in MethodDFE5B0DE of Class09BBDE43 is: " + 354.ToString());
    }

    public void MethodD4B8211F()
    {
        Console.WriteLine("Sum in MethodD4B8211F of Class09BBDE43 is: " + 423.ToString());
    }

    public Class09BBDE43()
    {
    }
}
