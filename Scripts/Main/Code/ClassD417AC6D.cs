// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassD417AC6D
{
    public void MethodE72DABEE()
    {
        Console.WriteLine("Sum in MethodE72DABEE of ClassD417AC6D is: " + 273.ToString());
    }

    public void MethodF4973FA2()
    {
        Console.WriteLine("Sum in MethodF4973FA2 of ClassD417AC6D is: " + 313.ToString());
    }

    public void MethodC37DE488()
    {
        Console.WriteLine("Sum in MethodC37DE488 of ClassD417AC6D is: " + 370.ToString());
    }

    public void Method67CBF11A()
    {
        Console.WriteLine("Sum in Method67CBF11A of ClassD417AC6D is: " + 402.ToString());
    }

    public void Method3C74898F()
    {
        Console.WriteLine("Sum in Method3C74898F of ClassD417AC6D is: " + 275.ToString());
    }

    public void Method5B477A79()
    {
        Console.WriteLine("Sum in Method5B477A79 of ClassD417AC6D is: " + 240.ToString());
    }

    public ClassD417AC6D()
    {
    }
}
