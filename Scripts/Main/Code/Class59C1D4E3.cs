// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class59C1D4E3
{
    public void Method4F948B86()
    {
        Console.WriteLine("Sum in Method4F948B86 of Class59C1D4E3 is: " + 279.ToString());
    }

    public void Method25B9BF7A()
    {
        Console.WriteLine("Sum in Method25B9BF7A of Class59C1D4E3 is: " + 504.ToString());
    }

    public void MethodF60B7F0E()
    {
        Console.WriteLine("Sum in MethodF60B7F0E of Class59C1D4E3 is: " + 357.ToString());
    }

    public void MethodDE481487()
    {
        Console.WriteLine("Sum in MethodDE481487 of Class59C1D4E3 is: " + 125.ToString());
    }

    public void Method0C9E723D()
    {
        Console.WriteLine("Sum in Method0C9E723D of Class59C1D4E3 is: " + 407.ToString());
    }

    public Class59C1D4E3()
    {
    }
}
