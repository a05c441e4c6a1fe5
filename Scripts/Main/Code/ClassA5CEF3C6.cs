// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA5CEF3C6
{
    public void MethodE90A7FAE()
    {
        Console.WriteLine("Sum in MethodE90A7FAE of ClassA5CEF3C6 is: " + 553.ToString());
    }

    public void Method0CDEAA8A()
    {
        Console.WriteLine("Sum in Method0CDEAA8A of ClassA5CEF3C6 is: " + 329.ToString());
    }

    public void Method0CCE91D9()
    {
        Console.WriteLine("Sum in Method0CCE91D9 of ClassA5CEF3C6 is: " + 370.ToString());
    }

    public void Method1C66E7FE()
    {
        Console.WriteLine("Sum in Method1C66E7FE of ClassA5CEF3C6 is: " + 356.ToString());
    }

    public void MethodED167D9B()
    {
        Console.WriteLine("Sum in MethodED167D9B of ClassA5CEF3C6 is: " + 290.ToString());
    }

    public void Method8FD58717()
    {
        Console.WriteLine("Sum in Method8FD58717 of ClassA5CEF3C6 is: " + 306.ToString());
    }

    public void Method06E40681()
    {
        Console.WriteLine("Sum in Method06E40681 of ClassA5CEF3C6 is: " + 217.ToString());
    }

    public ClassA5CEF3C6()
    {
    }
}
