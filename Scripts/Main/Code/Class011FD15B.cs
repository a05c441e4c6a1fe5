// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class011FD15B
{
    public void MethodF1B93039()
    {
        Console.WriteLine("Sum in MethodF1B93039 of Class011FD15B is: " + 399.ToString());
    }

    public void MethodFFE8CFD8()
    {
        Console.WriteLine("Sum in MethodFFE8CFD8 of Class011FD15B is: " + 414.ToString());
    }

    public void Method92A5F647()
    {
        Console.WriteLine("Sum in Method92A5F647 of Class011FD15B is: " + 285.ToString());
    }

    public Class011FD15B()
    {
    }
}
