// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class418AD63E
{
    public void MethodEECD427C()
    {
        Console.WriteLine("Sum in MethodEECD427C of Class418AD63E is: " + 406.ToString());
    }

    public void Method5B9F3F1D()
    {
        Console.WriteLine("Sum in Method5B9F3F1D of Class418AD63E is: " + 383.ToString());
    }

    public void Method45A229B1()
    {
        Console.WriteLine("Sum in Method45A229B1 of Class418AD63E is: " + 310.ToString());
    }

    public void Method105DCE38()
    {
        Console.WriteLine("Sum in Method105DCE38 of Class418AD63E is: " + 533.ToString());
    }

    public Class418AD63E()
    {
    }
}
