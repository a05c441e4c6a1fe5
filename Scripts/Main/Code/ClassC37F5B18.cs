// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC37F5B18
{
    public void Method233283E8()
    {
        Console.WriteLine("Sum in Method233283E8 of ClassC37F5B18 is: " + 415.ToString());
    }

    public void MethodCD572F96()
    {
        Console.WriteLine("Sum in MethodCD572F96 of ClassC37F5B18 is: " + 376.ToString());
    }

    public void Method09B4E6CE()
    {
        Console.WriteLine("Sum in Method09B4E6CE of ClassC37F5B18 is: " + 535.ToString());
    }

    public ClassC37F5B18()
    {
    }
}
