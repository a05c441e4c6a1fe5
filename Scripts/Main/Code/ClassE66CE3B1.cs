// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE66CE3B1
{
    public void Method9566A8B0()
    {
        Console.WriteLine("Sum in Method9566A8B0 of ClassE66CE3B1 is: " + 355.ToString());
    }

    public void Method6CA9C14D()
    {
        Console.WriteLine("Sum in Method6CA9C14D of ClassE66CE3B1 is: " + 366.ToString());
    }

    public void Method2D5F7081()
    {
        Console.WriteLine("Sum in Method2D5F7081 of ClassE66CE3B1 is: " + 500.ToString());
    }

    public void MethodC473D6DA()
    {
        Console.WriteLine("Sum in MethodC473D6DA of ClassE66CE3B1 is: " + 544.ToString());
    }

    public void MethodF8B0D04E()
    {
        Console.WriteLine("Sum in MethodF8B0D04E of ClassE66CE3B1 is: " + 278.ToString());
    }

    public void MethodB7133393()
    {
        Console.WriteLine("Sum in MethodB7133393 of ClassE66CE3B1 is: " + 456.ToString());
    }

    public ClassE66CE3B1()
    {
    }
}
