// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class4A0DB4DF
{
    public void MethodD86DC7DD()
    {
        Console.WriteLine("Sum in MethodD86DC7DD of Class4A0DB4DF is: " + 451.ToString());
    }

    public void MethodC9596E50()
    {
        Console.WriteLine("Sum in MethodC9596E50 of Class4A0DB4DF is: " + 308.ToString());
    }

    public void MethodCBFD7332()
    {
        Console.WriteLine("Sum in MethodCBFD7332 of Class4A0DB4DF is: " + 369.ToString());
    }

    public void MethodE194E79E()
    {
        Console.WriteLine("Sum in MethodE194E79E of Class4A0DB4DF is: " + 352.ToString());
    }

    public void Method521C9206()
    {
        Console.WriteLine("Sum in Method521C9206 of Class4A0DB4DF is: " + 336.ToString());
    }

    public void Method3353399B()
    {
        Console.WriteLine("Sum in Method3353399B of Class4A0DB4DF is: " + 603.ToString());
    }

    public Class4A0DB4DF()
    {
    }
}
