// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class316F9CC5
{
    public void MethodC2C13CB4()
    {
        Console.WriteLine("Sum in MethodC2C13CB4 of Class316F9CC5 is: " + 268.ToString());
    }

    public void MethodF519897A()
    {
        Console.WriteLine("Sum in MethodF519897A of Class316F9CC5 is: " + 374.ToString());
    }

    public void MethodC2D5A199()
    {
        Console.WriteLine("Sum in MethodC2D5A199 of Class316F9CC5 is: " + 268.ToString());
    }

    public void Method43213AC7()
    {
        Console.WriteLine("Sum in Method43213AC7 of Class316F9CC5 is: " + 306.ToString());
    }

    public Class316F9CC5()
    {
    }
}
