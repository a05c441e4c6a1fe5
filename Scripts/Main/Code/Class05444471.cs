// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class05444471
{
    public void Method8A6660E2()
    {
        Console.WriteLine("Sum in Method8A6660E2 of Class05444471 is: " + 213.ToString());
    }

    public void MethodA913A961()
    {
        Console.WriteLine("Sum in MethodA913A961 of Class05444471 is: " + 275.ToString());
    }

    public void MethodA9625682()
    {
        Console.WriteLine("Sum in MethodA9625682 of Class05444471 is: " + 414.ToString());
    }

    public void MethodAF976947()
    {
        Console.WriteLine("Sum in MethodAF976947 of Class05444471 is: " + 427.ToString());
    }

    public void Method960D228E()
    {
        Console.WriteLine("Sum in Method960D228E of Class05444471 is: " + 383.ToString());
    }

    public void Method7A30F526()
    {
        Console.WriteLine("Sum in Method7A30F526 of Class05444471 is: " + 480.ToString());
    }

    public void Method34ED2F18()
    {
        Console.WriteLine("Sum in Method34ED2F18 of Class05444471 is: " + 559.ToString());
    }

    public Class05444471()
    {
    }
}
