// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class61FD43F8
{
    public void MethodC46657F4()
    {
        Console.WriteLine("Sum in MethodC46657F4 of Class61FD43F8 is: " + 208.ToString());
    }

    public void Method22D0BD9B()
    {
        Console.WriteLine("Sum in Method22D0BD9B of Class61FD43F8 is: " + 224.ToString());
    }

    public void Method0E61B1A5()
    {
        Console.WriteLine("Sum in Method0E61B1A5 of Class61FD43F8 is: " + 399.ToString());
    }

    public void Method35E29391()
    {
        Console.WriteLine("Sum in Method35E29391 of Class61FD43F8 is: " + 434.ToString());
    }

    public void Method57719D90()
    {
        Console.WriteLine("Sum in Method57719D90 of Class61FD43F8 is: " + 408.ToString());
    }

    public Class61FD43F8()
    {
    }
}
