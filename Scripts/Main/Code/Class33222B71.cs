// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class33222B71
{
    public void MethodECE22985()
    {
        Console.WriteLine("Sum in MethodECE22985 of Class33222B71 is: " + 323.ToString());
    }

    public void MethodF929A08E()
    {
        Console.WriteLine("Sum in MethodF929A08E of Class33222B71 is: " + 350.ToString());
    }

    public void Method5C22E300()
    {
        Console.WriteLine("Sum in Method5C22E300 of Class33222B71 is: " + 269.ToString());
    }

    public Class33222B71()
    {
    }
}
