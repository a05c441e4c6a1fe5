// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class15619214
{
    public void Method1A7F95E4()
    {
        Console.WriteLine("Sum in Method1A7F95E4 of Class15619214 is: " + 459.ToString());
    }

    public void Method8AA12793()
    {
        Console.WriteLine("Sum in Method8AA12793 of Class15619214 is: " + 215.ToString());
    }

    public void MethodC7B7BE94()
    {
        Console.WriteLine("Sum in MethodC7B7BE94 of Class15619214 is: " + 353.ToString());
    }

    public Class15619214()
    {
    }
}
