// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassAADE11E9
{
    public void Method1A94CD4A()
    {
        Console.WriteLine("Sum in Method1A94CD4A of ClassAADE11E9 is: " + 107.ToString());
    }

    public void MethodD7E24353()
    {
        Console.WriteLine("Sum in MethodD7E24353 of ClassAADE11E9 is: " + 318.ToString());
    }

    public void Method56D71209()
    {
        Console.WriteLine("Sum in Method56D71209 of ClassAADE11E9 is: " + 297.ToString());
    }

    public void Method96041877()
    {
        Console.WriteLine("Sum in Method96041877 of ClassAADE11E9 is: " + 440.ToString());
    }

    public void MethodF1722691()
    {
        Console.WriteLine("Sum in MethodF1722691 of ClassAADE11E9 is: " + 456.ToString());
    }

    public void Method33B22B8F()
    {
        Console.WriteLine("Sum in Method33B22B8F of ClassAADE11E9 is: " + 305.ToString());
    }

    public void MethodEFFFF6A3()
    {
        Console.WriteLine("Sum in MethodEFFFF6A3 of ClassAADE11E9 is: " + 248.ToString());
    }

    public ClassAADE11E9()
    {
    }
}
