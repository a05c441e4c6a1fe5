// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassBFB1342F
{
    public void Method33833505()
    {
        Console.WriteLine("Sum in Method33833505 of ClassBFB1342F is: " + 383.ToString());
    }

    public void Method68B7C02D()
    {
        Console.WriteLine("Sum in Method68B7C02D of ClassBFB1342F is: " + 345.ToString());
    }

    public void Method600433CC()
    {
        Console.WriteLine("Sum in Method600433CC of ClassBFB1342F is: " + 260.ToString());
    }

    public void MethodB3E34E23()
    {
        Console.WriteLine("Sum in MethodB3E34E23 of ClassBFB1342F is: " + 469.ToString());
    }

    public void Method5806449F()
    {
        Console.WriteLine("Sum in Method5806449F of ClassBFB1342F is: " + 434.ToString());
    }

    public void Method1255CE81()
    {
        Console.WriteLine("Sum in Method1255CE81 of ClassBFB1342F is: " + 313.ToString());
    }

    public ClassBFB1342F()
    {
    }
}
