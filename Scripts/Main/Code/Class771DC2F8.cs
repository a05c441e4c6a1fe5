// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class771DC2F8
{
    public void MethodB91BE14C()
    {
        Console.WriteLine("Sum in MethodB91BE14C of Class771DC2F8 is: " + 344.ToString());
    }

    public void MethodB4390A38()
    {
        Console.WriteLine("Sum in MethodB4390A38 of Class771DC2F8 is: " + 395.ToString());
    }

    public void MethodF6EE0A04()
    {
        Console.WriteLine("Sum in MethodF6EE0A04 of Class771DC2F8 is: " + 353.ToString());
    }

    public void MethodEFCCC00D()
    {
        Console.WriteLine("Sum in MethodEFCCC00D of Class771DC2F8 is: " + 429.ToString());
    }

    public void MethodF92DB449()
    {
        Console.WriteLine("Sum in MethodF92DB449 of Class771DC2F8 is: " + 467.ToString());
    }

    public Class771DC2F8()
    {
    }
}
