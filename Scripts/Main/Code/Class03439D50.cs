// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class03439D50
{
    public void MethodB1A23BD8()
    {
        Console.WriteLine("Sum in MethodB1A23BD8 of Class03439D50 is: " + 247.ToString());
    }

    public void Method27DEDBB5()
    {
        Console.WriteLine("Sum in Method27DEDBB5 of Class03439D50 is: " + 408.ToString());
    }

    public void MethodA1197F34()
    {
        Console.WriteLine("Sum in MethodA1197F34 of Class03439D50 is: " + 459.ToString());
    }

    public void Method73C7C77E()
    {
        Console.WriteLine("Sum in Method73C7C77E of Class03439D50 is: " + 673.ToString());
    }

    public Class03439D50()
    {
    }
}
