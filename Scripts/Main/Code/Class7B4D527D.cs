// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class7B4D527D
{
    public void Method040C1928()
    {
        Console.WriteLine("Sum in Method040C1928 of Class7B4D527D is: " + 456.ToString());
    }

    public void Method77E99086()
    {
        Console.WriteLine("Sum in Method77E99086 of Class7B4D527D is: " + 454.ToString());
    }

    public void Method893DD270()
    {
        Console.WriteLine("Sum in Method893DD270 of Class7B4D527D is: " + 326.ToString());
    }

    public void Method18C844E1()
    {
        Console.WriteLine("Sum in Method18C844E1 of Class7B4D527D is: " + 337.ToString());
    }

    public void Method94F50690()
    {
        Console.WriteLine("Sum in Method94F50690 of Class7B4D527D is: " + 461.ToString());
    }

    public void Method1CB118B5()
    {
        Console.WriteLine("Sum in Method1CB118B5 of Class7B4D527D is: " + 146.ToString());
    }

    public Class7B4D527D()
    {
    }
}
