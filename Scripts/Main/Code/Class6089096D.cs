// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class6089096D
{
    public void MethodF56A7956()
    {
        Console.WriteLine("Sum in MethodF56A7956 of Class6089096D is: " + 186.ToString());
    }

    public void MethodC1652350()
    {
        Console.WriteLine("Sum in MethodC1652350 of Class6089096D is: " + 500.ToString());
    }

    public void Method7FE6FADB()
    {
        Console.WriteLine("Sum in Method7FE6FADB of Class6089096D is: " + 386.ToString());
    }

    public void Method076936A8()
    {
        Console.WriteLine("Sum in Method076936A8 of Class6089096D is: " + 465.ToString());
    }

    public void MethodD6546A84()
    {
        Console.WriteLine("Sum in MethodD6546A84 of Class6089096D is: " + 346.ToString());
    }

    public void Method78C8353C()
    {
        Console.WriteLine("Sum in Method78C8353C of Class6089096D is: " + 260.ToString());
    }

    public Class6089096D()
    {
    }
}
