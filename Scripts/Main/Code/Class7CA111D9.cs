// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class7CA111D9
{
    public void MethodA4899A7F()
    {
        Console.WriteLine("Sum in MethodA4899A7F of Class7CA111D9 is: " + 345.ToString());
    }

    public void Method606318A8()
    {
        Console.WriteLine("Sum in Method606318A8 of Class7CA111D9 is: " + 442.ToString());
    }

    public void Method0AD2C75B()
    {
        Console.WriteLine("Sum in Method0AD2C75B of Class7CA111D9 is: " + 404.ToString());
    }

    public void MethodB2D05576()
    {
        Console.WriteLine("Sum in MethodB2D05576 of Class7CA111D9 is: " + 368.ToString());
    }

    public Class7CA111D9()
    {
    }
}
