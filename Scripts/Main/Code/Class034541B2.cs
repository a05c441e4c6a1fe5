// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class034541B2
{
    public void Method866B13C2()
    {
        Console.WriteLine("Sum in Method866B13C2 of Class034541B2 is: " + 520.ToString());
    }

    public void MethodD7AC919C()
    {
        Console.WriteLine("Sum in MethodD7AC919C of Class034541B2 is: " + 353.ToString());
    }

    public void Method7B7404EB()
    {
        Console.WriteLine("Sum in Method7B7404EB of Class034541B2 is: " + 401.ToString());
    }

    public Class034541B2()
    {
    }
}
