// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC688F336
{
    public void Method47621ABA()
    {
        Console.WriteLine("Sum in Method47621ABA of ClassC688F336 is: " + 447.ToString());
    }

    public void Method76538816()
    {
        Console.WriteLine("Sum in Method76538816 of ClassC688F336 is: " + 452.ToString());
    }

    public void MethodBB94CE1B()
    {
        Console.WriteLine("Sum in MethodBB94CE1B of ClassC688F336 is: " + 369.ToString());
    }

    public void Method2D193935()
    {
        Console.WriteLine("Sum in Method2D193935 of ClassC688F336 is: " + 224.ToString());
    }

    public ClassC688F336()
    {
    }
}
