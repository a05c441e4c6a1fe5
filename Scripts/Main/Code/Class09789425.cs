// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class09789425
{
    public void MethodCCE764B3()
    {
        Console.WriteLine("Sum in MethodCCE764B3 of Class09789425 is: " + 324.ToString());
    }

    public void MethodB1A86FE5()
    {
        Console.WriteLine("Sum in MethodB1A86FE5 of Class09789425 is: " + 346.ToString());
    }

    public void MethodAA54D81E()
    {
        Console.WriteLine("Sum in MethodAA54D81E of Class09789425 is: " + 364.ToString());
    }

    public void MethodA171C5FE()
    {
        Console.WriteLine("Sum in MethodA171C5FE of Class09789425 is: " + 417.ToString());
    }

    public Class09789425()
    {
    }
}
