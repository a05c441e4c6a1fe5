// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class88EF0C7B
{
    public void MethodBF0FA474()
    {
        Console.WriteLine("Sum in MethodBF0FA474 of Class88EF0C7B is: " + 359.ToString());
    }

    public void Method39D60DF0()
    {
        Console.WriteLine("Sum in Method39D60DF0 of Class88EF0C7B is: " + 400.ToString());
    }

    public void Method3BC0F2C3()
    {
        Console.WriteLine("Sum in Method3BC0F2C3 of Class88EF0C7B is: " + 344.ToString());
    }

    public void MethodE4D41B5B()
    {
        Console.WriteLine("Sum in MethodE4D41B5B of Class88EF0C7B is: " + 378.ToString());
    }

    public void MethodEBA734F1()
    {
        Console.WriteLine("Sum in MethodEBA734F1 of Class88EF0C7B is: " + 438.ToString());
    }

    public void Method29CBCD71()
    {
        Console.WriteLine("Sum in Method29CBCD71 of Class88EF0C7B is: " + 244.ToString());
    }

    public Class88EF0C7B()
    {
    }
}
