// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class7D490C9C
{
    public void Method289563C3()
    {
        Console.WriteLine("Sum in Method289563C3 of Class7D490C9C is: " + 603.ToString());
    }

    public void MethodD67D3239()
    {
        Console.WriteLine("Sum in MethodD67D3239 of Class7D490C9C is: " + 393.ToString());
    }

    public void MethodEB55D7D9()
    {
        Console.WriteLine("Sum in MethodEB55D7D9 of Class7D490C9C is: " + 105.ToString());
    }

    public void Method8779A3EF()
    {
        Console.WriteLine("Sum in Method8779A3EF of Class7D490C9C is: " + 434.ToString());
    }

    public void MethodAC0180A2()
    {
        Console.WriteLine("Sum in MethodAC0180A2 of Class7D490C9C is: " + 445.ToString());
    }

    public void Method1D7C30EE()
    {
        Console.WriteLine("Sum in Method1D7C30EE of Class7D490C9C is: " + 679.ToString());
    }

    public Class7D490C9C()
    {
    }
}
