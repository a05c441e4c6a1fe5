// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class382C0E31
{
    public void Method5594A80D()
    {
        Console.WriteLine("Sum in Method5594A80D of Class382C0E31 is: " + 466.ToString());
    }

    public void Method95426AEE()
    {
        Console.WriteLine("Sum in Method95426AEE of Class382C0E31 is: " + 305.ToString());
    }

    public void MethodC867B010()
    {
        Console.WriteLine("Sum in MethodC867B010 of Class382C0E31 is: " + 266.ToString());
    }

    public void Method98175BAF()
    {
        Console.WriteLine("Sum in Method98175BAF of Class382C0E31 is: " + 322.ToString());
    }

    public void MethodBB3248AF()
    {
        Console.WriteLine("Sum in MethodBB3248AF of Class382C0E31 is: " + 129.ToString());
    }

    public void Method0AFDE2F4()
    {
        Console.WriteLine("Sum in Method0AFDE2F4 of Class382C0E31 is: " + 460.ToString());
    }

    public Class382C0E31()
    {
    }
}
