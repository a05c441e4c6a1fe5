// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class0095A249
{
    public void Method19E1BCF2()
    {
        Console.WriteLine("Sum in Method19E1BCF2 of Class0095A249 is: " + 366.ToString());
    }

    public void MethodB530A474()
    {
        Console.WriteLine("Sum in MethodB530A474 of Class0095A249 is: " + 573.ToString());
    }

    public void Method9CF76FAC()
    {
        Console.WriteLine("Sum in Method9CF76FAC of Class0095A249 is: " + 514.ToString());
    }

    public void Method1F812E5A()
    {
        Console.WriteLine("Sum in Method1F812E5A of Class0095A249 is: " + 450.ToString());
    }

    public void MethodF0B9AD24()
    {
        Console.WriteLine("Sum in MethodF0B9AD24 of Class0095A249 is: " + 422.ToString());
    }

    public void Method2E59A5DF()
    {
        Console.WriteLine("Sum in Method2E59A5DF of Class0095A249 is: " + 329.ToString());
    }

    public Class0095A249()
    {
    }
}
