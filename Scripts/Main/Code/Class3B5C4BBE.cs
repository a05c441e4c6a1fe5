// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class3B5C4BBE
{
    public void Method6A6A362A()
    {
        Console.WriteLine("Sum in Method6A6A362A of Class3B5C4BBE is: " + 464.ToString());
    }

    public void MethodD37BC85D()
    {
        Console.WriteLine("Sum in MethodD37BC85D of Class3B5C4BBE is: " + 464.ToString());
    }

    public void MethodEBD9B250()
    {
        Console.WriteLine("Sum in MethodEBD9B250 of Class3B5C4BBE is: " + 369.ToString());
    }

    public Class3B5C4BBE()
    {
    }
}
