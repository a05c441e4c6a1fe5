// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassF48F2BC0
{
    public void Method92748FEF()
    {
        Console.WriteLine("Sum in Method92748FEF of ClassF48F2BC0 is: " + 340.ToString());
    }

    public void Method52FFCB56()
    {
        Console.WriteLine("Sum in Method52FFCB56 of ClassF48F2BC0 is: " + 196.ToString());
    }

    public void MethodB04BC9FA()
    {
        Console.WriteLine("Sum in MethodB04BC9FA of ClassF48F2BC0 is: " + 296.ToString());
    }

    public void Method93EA4E15()
    {
        Console.WriteLine("Sum in Method93EA4E15 of ClassF48F2BC0 is: " + 349.ToString());
    }

    public void Method4DADD2B9()
    {
        Console.WriteLine("Sum in Method4DADD2B9 of ClassF48F2BC0 is: " + 431.ToString());
    }

    public void Method0647C474()
    {
        Console.WriteLine("Sum in Method0647C474 of ClassF48F2BC0 is: " + 446.ToString());
    }

    public ClassF48F2BC0()
    {
    }
}
