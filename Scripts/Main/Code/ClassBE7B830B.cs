// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassBE7B830B
{
    public void MethodDA1C6EBB()
    {
        Console.WriteLine("Sum in MethodDA1C6EBB of ClassBE7B830B is: " + 428.ToString());
    }

    public void Method40146FCA()
    {
        Console.WriteLine("Sum in Method40146FCA of ClassBE7B830B is: " + 407.ToString());
    }

    public void Method7B140976()
    {
        Console.WriteLine("Sum in Method7B140976 of ClassBE7B830B is: " + 491.ToString());
    }

    public void Method9880B490()
    {
        Console.WriteLine("Sum in Method9880B490 of ClassBE7B830B is: " + 283.ToString());
    }

    public void Method7DB51C9D()
    {
        Console.WriteLine("Sum in Method7DB51C9D of ClassBE7B830B is: " + 384.ToString());
    }

    public void Method23B611CD()
    {
        Console.WriteLine("Sum in Method23B611CD of ClassBE7B830B is: " + 407.ToString());
    }

    public ClassBE7B830B()
    {
    }
}
