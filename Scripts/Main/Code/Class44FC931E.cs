// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class44FC931E
{
    public void Method198979BD()
    {
        Console.WriteLine("Sum in Method198979BD of Class44FC931E is: " + 199.ToString());
    }

    public void MethodE0941D08()
    {
        Console.WriteLine("Sum in MethodE0941D08 of Class44FC931E is: " + 382.ToString());
    }

    public void Method758BB71F()
    {
        Console.WriteLine("Sum in Method758BB71F of Class44FC931E is: " + 317.ToString());
    }

    public void Method396D3B8D()
    {
        Console.WriteLine("Sum in Method396D3B8D of Class44FC931E is: " + 412.ToString());
    }

    public Class44FC931E()
    {
    }
}
