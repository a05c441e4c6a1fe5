// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class15B25061
{
    public void MethodEBF06F00()
    {
        Console.WriteLine("Sum in MethodEBF06F00 of Class15B25061 is: " + 269.ToString());
    }

    public void Method8993AB4F()
    {
        Console.WriteLine("Sum in Method8993AB4F of Class15B25061 is: " + 559.ToString());
    }

    public void MethodF125ECB0()
    {
        Console.WriteLine("Sum in MethodF125ECB0 of Class15B25061 is: " + 449.ToString());
    }

    public Class15B25061()
    {
    }
}
