// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class034641F5
{
    public void Method7B425DCA()
    {
        Console.WriteLine("Sum in Method7B425DCA of Class034641F5 is: " + 271.ToString());
    }

    public void Method72213CFF()
    {
        Console.WriteLine("Sum in Method72213CFF of Class034641F5 is: " + 379.ToString());
    }

    public void MethodFBC4D04D()
    {
        Console.WriteLine("Sum in MethodFBC4D04D of Class034641F5 is: " + 512.ToString());
    }

    public Class034641F5()
    {
    }
}
