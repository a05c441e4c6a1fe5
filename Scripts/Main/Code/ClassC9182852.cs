// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC9182852
{
    public void MethodB70CADF1()
    {
        Console.WriteLine("Sum in MethodB70CADF1 of ClassC9182852 is: " + 249.ToString());
    }

    public void Method47CA29E0()
    {
        Console.WriteLine("Sum in Method47CA29E0 of ClassC9182852 is: " + 357.ToString());
    }

    public void MethodFB84BAE0()
    {
        Console.WriteLine("Sum in MethodFB84BAE0 of ClassC9182852 is: " + 359.ToString());
    }

    public ClassC9182852()
    {
    }
}
