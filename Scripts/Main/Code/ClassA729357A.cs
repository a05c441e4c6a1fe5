// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA729357A
{
    public void Method94DEB83C()
    {
        Console.WriteLine("Sum in Method94DEB83C of ClassA729357A is: " + 422.ToString());
    }

    public void Method5A026619()
    {
        Console.WriteLine("Sum in Method5A026619 of ClassA729357A is: " + 134.ToString());
    }

    public void Method9BD9B043()
    {
        Console.WriteLine("Sum in Method9BD9B043 of ClassA729357A is: " + 546.ToString());
    }

    public ClassA729357A()
    {
    }
}
