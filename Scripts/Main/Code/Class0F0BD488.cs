// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class0F0BD488
{
    public void MethodA281E00D()
    {
        Console.WriteLine("Sum in MethodA281E00D of Class0F0BD488 is: " + 425.ToString());
    }

    public void Method7CCE51AD()
    {
        Console.WriteLine("Sum in Method7CCE51AD of Class0F0BD488 is: " + 366.ToString());
    }

    public void Method65A3FE3A()
    {
        Console.WriteLine("Sum in Method65A3FE3A of Class0F0BD488 is: " + 306.ToString());
    }

    public Class0F0BD488()
    {
    }
}
