// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassDD594E0D
{
    public void MethodB7D8B3CF()
    {
        Console.WriteLine("Sum in MethodB7D8B3CF of ClassDD594E0D is: " + 325.ToString());
    }

    public void MethodDBA559E9()
    {
        Console.WriteLine("Sum in MethodDBA559E9 of ClassDD594E0D is: " + 300.ToString());
    }

    public void Method5CEE8555()
    {
        Console.WriteLine("Sum in Method5CEE8555 of ClassDD594E0D is: " + 578.ToString());
    }

    public void Method6BED492D()
    {
        Console.WriteLine("Sum in Method6BED492D of ClassDD594E0D is: " + 326.ToString());
    }

    public ClassDD594E0D()
    {
    }
}
