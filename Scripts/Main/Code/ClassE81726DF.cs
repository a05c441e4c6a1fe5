// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE81726DF
{
    public void Method5185A041()
    {
        Console.WriteLine("Sum in Method5185A041 of ClassE81726DF is: " + 426.ToString());
    }

    public void Method88C6F3D1()
    {
        Console.WriteLine("Sum in Method88C6F3D1 of ClassE81726DF is: " + 339.ToString());
    }

    public void Method6D6D1423()
    {
        Console.WriteLine("Sum in Method6D6D1423 of ClassE81726DF is: " + 284.ToString());
    }

    public void MethodE2DD8855()
    {
        Console.WriteLine("Sum in MethodE2DD8855 of ClassE81726DF is: " + 333.ToString());
    }

    public void Method1A5F49D5()
    {
        Console.WriteLine("Sum in Method1A5F49D5 of ClassE81726DF is: " + 379.ToString());
    }

    public void Method84DCDA92()
    {
        Console.WriteLine("Sum in Method84DCDA92 of ClassE81726DF is: " + 647.ToString());
    }

    public void Method4AC79B40()
    {
        Console.WriteLine("Sum in Method4AC79B40 of ClassE81726DF is: " + 488.ToString());
    }

    public ClassE81726DF()
    {
    }
}
