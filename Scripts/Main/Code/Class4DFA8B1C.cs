// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class4DFA8B1C
{
    public void Method0F01FFD8()
    {
        Console.WriteLine("Sum in Method0F01FFD8 of Class4DFA8B1C is: " + 503.ToString());
    }

    public void MethodE1395D2E()
    {
        Console.WriteLine("Sum in MethodE1395D2E of Class4DFA8B1C is: " + 388.ToString());
    }

    public void Method0BC86FFD()
    {
        Console.WriteLine("Sum in Method0BC86FFD of Class4DFA8B1C is: " + 423.ToString());
    }

    public void MethodC7062C3A()
    {
        Console.WriteLine("Sum in MethodC7062C3A of Class4DFA8B1C is: " + 330.ToString());
    }

    public void MethodC6C9C49E()
    {
        Console.WriteLine("Sum in MethodC6C9C49E of Class4DFA8B1C is: " + 492.ToString());
    }

    public void MethodB8CEB092()
    {
        Console.WriteLine("Sum in MethodB8CEB092 of Class4DFA8B1C is: " + 347.ToString());
    }

    public Class4DFA8B1C()
    {
    }
}
