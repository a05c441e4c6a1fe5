// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassB5DAF18F
{
    public void MethodDCBA65B9()
    {
        Console.WriteLine("Sum in MethodDCBA65B9 of ClassB5DAF18F is: " + 298.ToString());
    }

    public void Method943D425B()
    {
        Console.WriteLine("Sum in Method943D425B of ClassB5DAF18F is: " + 339.ToString());
    }

    public void Method706BCB4C()
    {
        Console.WriteLine("Sum in Method706BCB4C of ClassB5DAF18F is: " + 385.ToString());
    }

    public ClassB5DAF18F()
    {
    }
}
