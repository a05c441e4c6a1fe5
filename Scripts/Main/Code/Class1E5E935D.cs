// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class1E5E935D
{
    public void Method9C504595()
    {
        Console.WriteLine("Sum in Method9C504595 of Class1E5E935D is: " + 216.ToString());
    }

    public void MethodF6B571B0()
    {
        Console.WriteLine("Sum in MethodF6B571B0 of Class1E5E935D is: " + 336.ToString());
    }

    public void Method793FA236()
    {
        Console.WriteLine("Sum in Method793FA236 of Class1E5E935D is: " + 379.ToString());
    }

    public void MethodC7E61C1D()
    {
        Console.WriteLine("Sum in MethodC7E61C1D of Class1E5E935D is: " + 394.ToString());
    }

    public void MethodB0573C7A()
    {
        Console.WriteLine("Sum in MethodB0573C7A of Class1E5E935D is: " + 283.ToString());
    }

    public Class1E5E935D()
    {
    }
}
