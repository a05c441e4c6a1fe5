// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA47CBCC3
{
    public void Method690D2C49()
    {
        Console.WriteLine("Sum in Method690D2C49 of ClassA47CBCC3 is: " + 385.ToString());
    }

    public void MethodF2C7F019()
    {
        Console.WriteLine("Sum in MethodF2C7F019 of ClassA47CBCC3 is: " + 498.ToString());
    }

    public void MethodCA5F9668()
    {
        Console.WriteLine("Sum in MethodCA5F9668 of ClassA47CBCC3 is: " + 349.ToString());
    }

    public void MethodF18B98BA()
    {
        Console.WriteLine("Sum in MethodF18B98BA of ClassA47CBCC3 is: " + 400.ToString());
    }

    public void MethodF57E3463()
    {
        Console.WriteLine("Sum in MethodF57E3463 of ClassA47CBCC3 is: " + 373.ToString());
    }

    public void Method68C9F417()
    {
        Console.WriteLine("Sum in Method68C9F417 of ClassA47CBCC3 is: " + 542.ToString());
    }

    public void Method7A7C4485()
    {
        Console.WriteLine("Sum in Method7A7C4485 of ClassA47CBCC3 is: " + 289.ToString());
    }

    public ClassA47CBCC3()
    {
    }
}
