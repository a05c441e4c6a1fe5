// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class5A385BD7
{
    public void MethodCFC358CF()
    {
        Console.WriteLine("Sum in MethodCFC358CF of Class5A385BD7 is: " + 349.ToString());
    }

    public void Method803C30AA()
    {
        Console.WriteLine("Sum in Method803C30AA of Class5A385BD7 is: " + 471.ToString());
    }

    public void Method10025EB5()
    {
        Console.WriteLine("Sum in Method10025EB5 of Class5A385BD7 is: " + 109.ToString());
    }

    public Class5A385BD7()
    {
    }
}
