// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassBE9203CE
{
    public void Method5DF577D6()
    {
        Console.WriteLine("Sum in Method5DF577D6 of ClassBE9203CE is: " + 307.ToString());
    }

    public void Method13B1C064()
    {
        Console.WriteLine("Sum in Method13B1C064 of ClassBE9203CE is: " + 379.ToString());
    }

    public void Method7E4A126D()
    {
        Console.WriteLine("Sum in Method7E4A126D of ClassBE9203CE is: " + 340.ToString());
    }

    public void Method22687266()
    {
        Console.WriteLine("Sum in Method22687266 of ClassBE9203CE is: " + 309.ToString());
    }

    public void Method223A6349()
    {
        Console.WriteLine("Sum in Method223A6349 of ClassBE9203CE is: " + 342.ToString());
    }

    public void Method3A680EB7()
    {
        Console.WriteLine("Sum in Method3A680EB7 of ClassBE9203CE is: " + 258.ToString());
    }

    public void Method28F0A3B9()
    {
        Console.WriteLine("Sum in Method28F0A3B9 of ClassBE9203CE is: " + 258.ToString());
    }

    public ClassBE9203CE()
    {
    }
}
