// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class1996D8AB
{
    public void MethodFD13603A()
    {
        Console.WriteLine("Sum in MethodFD13603A of Class1996D8AB is: " + 359.ToString());
    }

    public void Method21DC9D83()
    {
        Console.WriteLine("Sum in Method21DC9D83 of Class1996D8AB is: " + 469.ToString());
    }

    public void Method4ECECCB2()
    {
        Console.WriteLine("Sum in Method4ECECCB2 of Class1996D8AB is: " + 521.ToString());
    }

    public void MethodF1CE59D4()
    {
        Console.WriteLine("Sum in MethodF1CE59D4 of Class1996D8AB is: " + 543.ToString());
    }

    public void MethodA7A462CB()
    {
        Console.WriteLine("Sum in MethodA7A462CB of Class1996D8AB is: " + 260.ToString());
    }

    public void Method12142C26()
    {
        Console.WriteLine("Sum in Method12142C26 of Class1996D8AB is: " + 400.ToString());
    }

    public Class1996D8AB()
    {
    }
}
