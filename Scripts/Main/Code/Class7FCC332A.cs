// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class7FCC332A
{
    public void MethodCE5F9DFA()
    {
        Console.WriteLine("Sum in MethodCE5F9DFA of Class7FCC332A is: " + 440.ToString());
    }

    public void Method6B2EE58B()
    {
        Console.WriteLine("Sum in Method6B2EE58B of Class7FCC332A is: " + 399.ToString());
    }

    public void Method22FAB5FF()
    {
        Console.WriteLine("Sum in Method22FAB5FF of Class7FCC332A is: " + 548.ToString());
    }

    public void Method22367EFA()
    {
        Console.WriteLine("Sum in Method22367EFA of Class7FCC332A is: " + 519.ToString());
    }

    public void Method67991BA6()
    {
        Console.WriteLine("Sum in Method67991BA6 of Class7FCC332A is: " + 332.ToString());
    }

    public Class7FCC332A()
    {
    }
}
