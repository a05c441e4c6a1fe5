// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassF5263851
{
    public void MethodF2C05FDE()
    {
        Console.WriteLine("Sum in MethodF2C05FDE of ClassF5263851 is: " + 320.ToString());
    }

    public void Method0C4E7EC8()
    {
        Console.WriteLine("Sum in Method0C4E7EC8 of ClassF5263851 is: " + 218.ToString());
    }

    public void Method94D7C355()
    {
        Console.WriteLine("Sum in Method94D7C355 of ClassF5263851 is: " + 312.ToString());
    }

    public ClassF5263851()
    {
    }
}
