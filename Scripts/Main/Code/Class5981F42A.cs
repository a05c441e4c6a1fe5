// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class5981F42A
{
    public void Method094BB93C()
    {
        Console.WriteLine("Sum in Method094BB93C of Class5981F42A is: " + 146.ToString());
    }

    public void MethodF55A7CAD()
    {
        Console.WriteLine("Sum in MethodF55A7CAD of Class5981F42A is: " + 159.ToString());
    }

    public void Method0BBFA70C()
    {
        Console.WriteLine("Sum in Method0BBFA70C of Class5981F42A is: " + 419.ToString());
    }

    public void Method5B23C2EF()
    {
        Console.WriteLine("Sum in Method5B23C2EF of Class5981F42A is: " + 301.ToString());
    }

    public Class5981F42A()
    {
    }
}
