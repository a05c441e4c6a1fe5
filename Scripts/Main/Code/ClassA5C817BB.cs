// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA5C817BB
{
    public void Method872F2607()
    {
        Console.WriteLine("Sum in Method872F2607 of ClassA5C817BB is: " + 285.ToString());
    }

    public void MethodA31E081A()
    {
        Console.WriteLine("Sum in MethodA31E081A of ClassA5C817BB is: " + 269.ToString());
    }

    public void MethodB22C3854()
    {
        Console.WriteLine("Sum in MethodB22C3854 of ClassA5C817BB is: " + 341.ToString());
    }

    public void Method4C5A12A4()
    {
        Console.WriteLine("Sum in Method4C5A12A4 of ClassA5C817BB is: " + 407.ToString());
    }

    public ClassA5C817BB()
    {
    }
}
