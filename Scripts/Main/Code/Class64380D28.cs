// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class64380D28
{
    public void Method6C93EE59()
    {
        Console.WriteLine("Sum in Method6C93EE59 of Class64380D28 is: " + 328.ToString());
    }

    public void Method3EE7B299()
    {
        Console.WriteLine("Sum in Method3EE7B299 of Class64380D28 is: " + 342.ToString());
    }

    public void MethodCDB0AC66()
    {
        Console.WriteLine("Sum in MethodCDB0AC66 of Class64380D28 is: " + 431.ToString());
    }

    public Class64380D28()
    {
    }
}
