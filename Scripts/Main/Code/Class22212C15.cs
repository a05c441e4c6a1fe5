// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class22212C15
{
    public void Method61B48C19()
    {
        Console.WriteLine("Sum in Method61B48C19 of Class22212C15 is: " + 401.ToString());
    }

    public void Method78A512BB()
    {
        Console.WriteLine("Sum in Method78A512BB of Class22212C15 is: " + 606.ToString());
    }

    public void Method059759E1()
    {
        Console.WriteLine("Sum in Method059759E1 of Class22212C15 is: " + 508.ToString());
    }

    public void Method807BD09D()
    {
        Console.WriteLine("Sum in Method807BD09D of Class22212C15 is: " + 110.ToString());
    }

    public void Method19173755()
    {
        Console.WriteLine("Sum in Method19173755 of Class22212C15 is: " + 359.ToString());
    }

    public void Method121FEEAD()
    {
        Console.WriteLine("Sum in Method121FEEAD of Class22212C15 is: " + 661.ToString());
    }

    public void Method667618F2()
    {
        Console.WriteLine("Sum in Method667618F2 of Class22212C15 is: " + 227.ToString());
    }

    public Class22212C15()
    {
    }
}
