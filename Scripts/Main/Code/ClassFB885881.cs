// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassFB885881
{
    public void Method31A23BCF()
    {
        Console.WriteLine("Sum in Method31A23BCF of ClassFB885881 is: " + 321.ToString());
    }

    public void Method30E297A6()
    {
        Console.WriteLine("Sum in Method30E297A6 of ClassFB885881 is: " + 385.ToString());
    }

    public void Method1E60DEF4()
    {
        Console.WriteLine("Sum in Method1E60DEF4 of ClassFB885881 is: " + 464.ToString());
    }

    public void Method87CC587A()
    {
        Console.WriteLine("Sum in Method87CC587A of ClassFB885881 is: " + 321.ToString());
    }

    public ClassFB885881()
    {
    }
}
