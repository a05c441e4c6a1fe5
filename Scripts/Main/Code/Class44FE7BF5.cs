// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class44FE7BF5
{
    public void Method0DC9762C()
    {
        Console.WriteLine("Sum in Method0DC9762C of Class44FE7BF5 is: " + 398.ToString());
    }

    public void Method364ECDFC()
    {
        Console.WriteLine("Sum in Method364ECDFC of Class44FE7BF5 is: " + 356.ToString());
    }

    public void Method1B726E0A()
    {
        Console.WriteLine("Sum in Method1B726E0A of Class44FE7BF5 is: " + 381.ToString());
    }

    public void MethodEEA0EFF7()
    {
        Console.WriteLine("Sum in MethodEEA0EFF7 of Class44FE7BF5 is: " + 539.ToString());
    }

    public void Method75BB64AF()
    {
        Console.WriteLine("Sum in Method75BB64AF of Class44FE7BF5 is: " + 463.ToString());
    }

    public Class44FE7BF5()
    {
    }
}
