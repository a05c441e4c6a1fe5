// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class88A21610
{
    public void Method0AC3E2B4()
    {
        Console.WriteLine("Sum in Method0AC3E2B4 of Class88A21610 is: " + 500.ToString());
    }

    public void Method1F5BE35E()
    {
        Console.WriteLine("Sum in Method1F5BE35E of Class88A21610 is: " + 394.ToString());
    }

    public void MethodD8C16EC8()
    {
        Console.WriteLine("Sum in MethodD8C16EC8 of Class88A21610 is: " + 272.ToString());
    }

    public void MethodB39027EE()
    {
        Console.WriteLine("Sum in MethodB39027EE of Class88A21610 is: " + 282.ToString());
    }

    public Class88A21610()
    {
    }
}
