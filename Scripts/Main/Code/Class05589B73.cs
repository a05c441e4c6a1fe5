// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class05589B73
{
    public void Method6F6632CE()
    {
        Console.WriteLine("Sum in Method6F6632CE of Class05589B73 is: " + 353.ToString());
    }

    public void MethodAA60987E()
    {
        Console.WriteLine("Sum in MethodAA60987E of Class05589B73 is: " + 331.ToString());
    }

    public void MethodB6127761()
    {
        Console.WriteLine("Sum in MethodB6127761 of Class05589B73 is: " + 365.ToString());
    }

    public void MethodC007D0E3()
    {
        Console.WriteLine("Sum in MethodC007D0E3 of Class05589B73 is: " + 284.ToString());
    }

    public Class05589B73()
    {
    }
}
