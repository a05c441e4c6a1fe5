// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC87D75D1
{
    public void Method65C91F2C()
    {
        Console.WriteLine("Sum in Method65C91F2C of ClassC87D75D1 is: " + 358.ToString());
    }

    public void MethodF6E546DF()
    {
        Console.WriteLine("Sum in MethodF6E546DF of ClassC87D75D1 is: " + 497.ToString());
    }

    public void Method01339B21()
    {
        Console.WriteLine("Sum in Method01339B21 of ClassC87D75D1 is: " + 476.ToString());
    }

    public void Method18BF3FAB()
    {
        Console.WriteLine("Sum in Method18BF3FAB of ClassC87D75D1 is: " + 353.ToString());
    }

    public void MethodA8E17291()
    {
        Console.WriteLine("Sum in MethodA8E17291 of ClassC87D75D1 is: " + 399.ToString());
    }

    public void Method405BF162()
    {
        Console.WriteLine("Sum in Method405BF162 of ClassC87D75D1 is: " + 502.ToString());
    }

    public ClassC87D75D1()
    {
    }
}
