// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class9132B4C5
{
    public void MethodBF380C3C()
    {
        Console.WriteLine("Sum in MethodBF380C3C of Class9132B4C5 is: " + 331.ToString());
    }

    public void MethodC19DF71C()
    {
        Console.WriteLine("Sum in MethodC19DF71C of Class9132B4C5 is: " + 426.ToString());
    }

    public void Method1E393EA4()
    {
        Console.WriteLine("Sum in Method1E393EA4 of Class9132B4C5 is: " + 291.ToString());
    }

    public Class9132B4C5()
    {
    }
}
