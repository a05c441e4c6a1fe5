// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA3DE271B
{
    public void MethodCC23E78E()
    {
        Console.WriteLine("Sum in MethodCC23E78E of ClassA3DE271B is: " + 260.ToString());
    }

    public void MethodC6019547()
    {
        Console.WriteLine("Sum in MethodC6019547 of ClassA3DE271B is: " + 430.ToString());
    }

    public void MethodF3AAD118()
    {
        Console.WriteLine("Sum in MethodF3AAD118 of ClassA3DE271B is: " + 321.ToString());
    }

    public void MethodB9272C0E()
    {
        Console.WriteLine("Sum in MethodB9272C0E of ClassA3DE271B is: " + 431.ToString());
    }

    public void Method7025763A()
    {
        Console.WriteLine("Sum in Method7025763A of ClassA3DE271B is: " + 430.ToString());
    }

    public void MethodA4990CAB()
    {
        Console.WriteLine("Sum in MethodA4990CAB of ClassA3DE271B is: " + 466.ToString());
    }

    public void MethodA0DBCEAE()
    {
        Console.WriteLine("Sum in MethodA0DBCEAE of ClassA3DE271B is: " + 292.ToString());
    }

    public ClassA3DE271B()
    {
    }
}
