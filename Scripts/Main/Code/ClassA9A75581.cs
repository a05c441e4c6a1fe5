// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA9A75581
{
    public void MethodB4557E97()
    {
        Console.WriteLine("Sum in MethodB4557E97 of ClassA9A75581 is: " + 453.ToString());
    }

    public void Method0667CC4A()
    {
        Console.WriteLine("Sum in Method0667CC4A of ClassA9A75581 is: " + 377.ToString());
    }

    public void Method6FD4DCB8()
    {
        Console.WriteLine("Sum in Method6FD4DCB8 of ClassA9A75581 is: " + 431.ToString());
    }

    public void Method92C61768()
    {
        Console.WriteLine("Sum in Method92C61768 of ClassA9A75581 is: " + 391.ToString());
    }

    public void MethodADFE3403()
    {
        Console.WriteLine("Sum in MethodADFE3403 of ClassA9A75581 is: " + 294.ToString());
    }

    public void MethodAC49095D()
    {
        Console.WriteLine("Sum in MethodAC49095D of ClassA9A75581 is: " + 386.ToString());
    }

    public ClassA9A75581()
    {
    }
}
