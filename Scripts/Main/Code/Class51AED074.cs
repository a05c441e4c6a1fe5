// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class51AED074
{
    public void Method5C0FC7E9()
    {
        Console.WriteLine("Sum in Method5C0FC7E9 of Class51AED074 is: " + 350.ToString());
    }

    public void Method4305A092()
    {
        Console.WriteLine("Sum in Method4305A092 of Class51AED074 is: " + 332.ToString());
    }

    public void Method0C3BF5BC()
    {
        Console.WriteLine("Sum in Method0C3BF5BC of Class51AED074 is: " + 344.ToString());
    }

    public void MethodF96F3E27()
    {
        Console.WriteLine("Sum in MethodF96F3E27 of Class51AED074 is: " + 290.ToString());
    }

    public void Method2AE5CDEB()
    {
        Console.WriteLine("Sum in Method2AE5CDEB of Class51AED074 is: " + 469.ToString());
    }

    public void MethodAD7B50B1()
    {
        Console.WriteLine("Sum in MethodAD7B50B1 of Class51AED074 is: " + 351.ToString());
    }

    public Class51AED074()
    {
    }
}
