// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassF5FD97F9
{
    public void MethodB1240896()
    {
        Console.WriteLine("Sum in MethodB1240896 of ClassF5FD97F9 is: " + 448.ToString());
    }

    public void MethodA77E6B57()
    {
        Console.WriteLine("Sum in MethodA77E6B57 of ClassF5FD97F9 is: " + 403.ToString());
    }

    public void Method2A7BE259()
    {
        Console.WriteLine("Sum in Method2A7BE259 of ClassF5FD97F9 is: " + 576.ToString());
    }

    public void MethodC57FDF96()
    {
        Console.WriteLine("Sum in MethodC57FDF96 of ClassF5FD97F9 is: " + 406.ToString());
    }

    public void MethodCFC325BA()
    {
        Console.WriteLine("Sum in MethodCFC325BA of ClassF5FD97F9 is: " + 271.ToString());
    }

    public void Method414A926A()
    {
        Console.WriteLine("Sum in Method414A926A of ClassF5FD97F9 is: " + 661.ToString());
    }

    public void MethodD0AD8730()
    {
        Console.WriteLine("Sum in MethodD0AD8730 of ClassF5FD97F9 is: " + 408.ToString());
    }

    public ClassF5FD97F9()
    {
    }
}
