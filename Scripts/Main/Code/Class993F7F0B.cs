// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class993F7F0B
{
    public void MethodB6106C82()
    {
        Console.WriteLine("Sum in MethodB6106C82 of Class993F7F0B is: " + 387.ToString());
    }

    public void MethodA9CE23DE()
    {
        Console.WriteLine("Sum in MethodA9CE23DE of Class993F7F0B is: " + 203.ToString());
    }

    public void Method0B0AD7D1()
    {
        Console.WriteLine("Sum in Method0B0AD7D1 of Class993F7F0B is: " + 260.ToString());
    }

    public void MethodB61343B9()
    {
        Console.WriteLine("Sum in MethodB61343B9 of Class993F7F0B is: " + 434.ToString());
    }

    public void Method612ED776()
    {
        Console.WriteLine("Sum in Method612ED776 of Class993F7F0B is: " + 261.ToString());
    }

    public Class993F7F0B()
    {
    }
}
