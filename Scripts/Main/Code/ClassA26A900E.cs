// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA26A900E
{
    public void Method987E1CEE()
    {
        Console.WriteLine("Sum in Method987E1CEE of ClassA26A900E is: " + 173.ToString());
    }

    public void Method612DA460()
    {
        Console.WriteLine("Sum in Method612DA460 of ClassA26A900E is: " + 313.ToString());
    }

    public void Method69C6714A()
    {
        Console.WriteLine("Sum in Method69C6714A of ClassA26A900E is: " + 247.ToString());
    }

    public void MethodF269BFA2()
    {
        Console.WriteLine("Sum in MethodF269BFA2 of ClassA26A900E is: " + 347.ToString());
    }

    public void Method0A25A61D()
    {
        Console.WriteLine("Sum in Method0A25A61D of ClassA26A900E is: " + 506.ToString());
    }

    public void Method0680F5DF()
    {
        Console.WriteLine("Sum in Method0680F5DF of ClassA26A900E is: " + 399.ToString());
    }

    public ClassA26A900E()
    {
    }
}
