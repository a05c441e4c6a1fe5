// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class35C19FDF
{
    public void Method7A5C352C()
    {
        Console.WriteLine("Sum in Method7A5C352C of Class35C19FDF is: " + 168.ToString());
    }

    public void Method4A8756AB()
    {
        Console.WriteLine("Sum in Method4A8756AB of Class35C19FDF is: " + 350.ToString());
    }

    public void Method1A25CC26()
    {
        Console.WriteLine("Sum in Method1A25CC26 of Class35C19FDF is: " + 329.ToString());
    }

    public void Method3C0EFE68()
    {
        Console.WriteLine("Sum in Method3C0EFE68 of Class35C19FDF is: " + 282.ToString());
    }

    public void Method2E595CA4()
    {
        Console.WriteLine("Sum in Method2E595CA4 of Class35C19FDF is: " + 400.ToString());
    }

    public void Method0504D0A9()
    {
        Console.WriteLine("Sum in Method0504D0A9 of Class35C19FDF is: " + 395.ToString());
    }

    public void MethodF798A339()
    {
        Console.WriteLine("Sum in MethodF798A339 of Class35C19FDF is: " + 425.ToString());
    }

    public Class35C19FDF()
    {
    }
}
