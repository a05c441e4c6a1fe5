// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassFD3F54E7
{
    public void MethodF5985420()
    {
        Console.WriteLine("Sum in MethodF5985420 of ClassFD3F54E7 is: " + 308.ToString());
    }

    public void MethodE7CF4EE4()
    {
        Console.WriteLine("Sum in MethodE7CF4EE4 of ClassFD3F54E7 is: " + 635.ToString());
    }

    public void Method21E4703E()
    {
        Console.WriteLine("Sum in Method21E4703E of ClassFD3F54E7 is: " + 270.ToString());
    }

    public void MethodD74308D5()
    {
        Console.WriteLine("Sum in MethodD74308D5 of ClassFD3F54E7 is: " + 341.ToString());
    }

    public void MethodB22608E3()
    {
        Console.WriteLine("Sum in MethodB22608E3 of ClassFD3F54E7 is: " + 277.ToString());
    }

    public ClassFD3F54E7()
    {
    }
}
