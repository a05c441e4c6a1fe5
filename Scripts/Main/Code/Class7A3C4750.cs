// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class7A3C4750
{
    public void Method914BB0D5()
    {
        Console.WriteLine("Sum in Method914BB0D5 of Class7A3C4750 is: " + 358.ToString());
    }

    public void Method4F3BC5DD()
    {
        Console.WriteLine("Sum in Method4F3BC5DD of Class7A3C4750 is: " + 606.ToString());
    }

    public void MethodFF09748D()
    {
        Console.WriteLine("Sum in MethodFF09748D of Class7A3C4750 is: " + 404.ToString());
    }

    public Class7A3C4750()
    {
    }
}
