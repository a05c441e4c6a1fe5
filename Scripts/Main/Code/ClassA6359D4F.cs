// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA6359D4F
{
    public void Method8D8D5753()
    {
        Console.WriteLine("Sum in Method8D8D5753 of ClassA6359D4F is: " + 504.ToString());
    }

    public void Method2F6E58AD()
    {
        Console.WriteLine("Sum in Method2F6E58AD of ClassA6359D4F is: " + 424.ToString());
    }

    public void Method25060E9A()
    {
        Console.WriteLine("Sum in Method25060E9A of ClassA6359D4F is: " + 265.ToString());
    }

    public void MethodA355A71B()
    {
        Console.WriteLine("Sum in MethodA355A71B of ClassA6359D4F is: " + 330.ToString());
    }

    public void Method5D645740()
    {
        Console.WriteLine("Sum in Method5D645740 of ClassA6359D4F is: " + 340.ToString());
    }

    public ClassA6359D4F()
    {
    }
}
