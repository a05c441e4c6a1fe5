// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class7DD061CF
{
    public void Method94E9F0AB()
    {
        Console.WriteLine("Sum in Method94E9F0AB of Class7DD061CF is: " + 587.ToString());
    }

    public void MethodCC3E1859()
    {
        Console.WriteLine("Sum in MethodCC3E1859 of Class7DD061CF is: " + 219.ToString());
    }

    public void Method92ED8EB1()
    {
        Console.WriteLine("Sum in Method92ED8EB1 of Class7DD061CF is: " + 393.ToString());
    }

    public void Method5623D97F()
    {
        Console.WriteLine("Sum in Method5623D97F of Class7DD061CF is: " + 279.ToString());
    }

    public void MethodF64A84FC()
    {
        Console.WriteLine("Sum in MethodF64A84FC of Class7DD061CF is: " + 624.ToString());
    }

    public void Method5A5419F0()
    {
        Console.WriteLine("Sum in Method5A5419F0 of Class7DD061CF is: " + 486.ToString());
    }

    public Class7DD061CF()
    {
    }
}
