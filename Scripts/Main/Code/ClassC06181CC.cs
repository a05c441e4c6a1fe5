// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC06181CC
{
    public void MethodF6756D0F()
    {
        Console.WriteLine("Sum in MethodF6756D0F of ClassC06181CC is: " + 291.ToString());
    }

    public void Method895AA52B()
    {
        Console.WriteLine("Sum in Method895AA52B of ClassC06181CC is: " + 456.ToString());
    }

    public void Method21E23330()
    {
        Console.WriteLine("Sum in Method21E23330 of ClassC06181CC is: " + 356.ToString());
    }

    public void MethodEBB659C6()
    {
        Console.WriteLine("Sum in MethodEBB659C6 of ClassC06181CC is: " + 357.ToString());
    }

    public ClassC06181CC()
    {
    }
}
