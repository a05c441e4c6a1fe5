// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class012627A9
{
    public void Method50C40B86()
    {
        Console.WriteLine("Sum in Method50C40B86 of Class012627A9 is: " + 388.ToString());
    }

    public void Method6B1CCD17()
    {
        Console.WriteLine("Sum in Method6B1CCD17 of Class012627A9 is: " + 129.ToString());
    }

    public void MethodC241DFBD()
    {
        Console.WriteLine("Sum in MethodC241DFBD of Class012627A9 is: " + 362.ToString());
    }

    public void MethodF0A923F9()
    {
        Console.WriteLine("Sum in MethodF0A923F9 of Class012627A9 is: " + 280.ToString());
    }

    public void Method26BE5C5F()
    {
        Console.WriteLine("Sum in Method26BE5C5F of Class012627A9 is: " + 246.ToString());
    }

    public Class012627A9()
    {
    }
}
