// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassF8F1CE32
{
    public void Method38D9AC9A()
    {
        Console.WriteLine("Sum in Method38D9AC9A of ClassF8F1CE32 is: " + 407.ToString());
    }

    public void Method1329099C()
    {
        Console.WriteLine("Sum in Method1329099C of ClassF8F1CE32 is: " + 393.ToString());
    }

    public void Method572C463F()
    {
        Console.WriteLine("Sum in Method572C463F of ClassF8F1CE32 is: " + 357.ToString());
    }

    public void MethodC193DA27()
    {
        Console.WriteLine("Sum in MethodC193DA27 of ClassF8F1CE32 is: " + 267.ToString());
    }

    public void Method496ACA94()
    {
        Console.WriteLine("Sum in Method496ACA94 of ClassF8F1CE32 is: " + 396.ToString());
    }

    public void Method30FEA12C()
    {
        Console.WriteLine("Sum in Method30FEA12C of ClassF8F1CE32 is: " + 511.ToString());
    }

    public void Method690058F7()
    {
        Console.WriteLine("Sum in Method690058F7 of ClassF8F1CE32 is: " + 212.ToString());
    }

    public ClassF8F1CE32()
    {
    }
}
