// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassF02C16D3
{
    public void Method292601C0()
    {
        Console.WriteLine("Sum in Method292601C0 of ClassF02C16D3 is: " + 502.ToString());
    }

    public void MethodF7EEDB28()
    {
        Console.WriteLine("Sum in MethodF7EEDB28 of ClassF02C16D3 is: " + 519.ToString());
    }

    public void Method64A46306()
    {
        Console.WriteLine("Sum in Method64A46306 of ClassF02C16D3 is: " + 277.ToString());
    }

    public void Method97B75AD9()
    {
        Console.WriteLine("Sum in Method97B75AD9 of ClassF02C16D3 is: " + 573.ToString());
    }

    public void Method085F12A1()
    {
        Console.WriteLine("Sum in Method085F12A1 of ClassF02C16D3 is: " + 450.ToString());
    }

    public void MethodA038AC55()
    {
        Console.WriteLine("Sum in MethodA038AC55 of ClassF02C16D3 is: " + 441.ToString());
    }

    public ClassF02C16D3()
    {
    }
}
