// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassBFDDEBF8
{
    public void Method922F1104()
    {
        Console.WriteLine("Sum in Method922F1104 of ClassBFDDEBF8 is: " + 330.ToString());
    }

    public void MethodE6F9458B()
    {
        Console.WriteLine("Sum in MethodE6F9458B of ClassBFDDEBF8 is: " + 312.ToString());
    }

    public void Method9DBD2E87()
    {
        Console.WriteLine("Sum in Method9DBD2E87 of ClassBFDDEBF8 is: " + 462.ToString());
    }

    public void Method623F5DC6()
    {
        Console.WriteLine("Sum in Method623F5DC6 of ClassBFDDEBF8 is: " + 283.ToString());
    }

    public void Method70442932()
    {
        Console.WriteLine("Sum in Method70442932 of ClassBFDDEBF8 is: " + 362.ToString());
    }

    public ClassBFDDEBF8()
    {
    }
}
