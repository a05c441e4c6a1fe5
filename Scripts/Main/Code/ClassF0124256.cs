// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassF0124256
{
    public void Method1890F364()
    {
        Console.WriteLine("Sum in Method1890F364 of ClassF0124256 is: " + 338.ToString());
    }

    public void Method426E31E3()
    {
        Console.WriteLine("Sum in Method426E31E3 of ClassF0124256 is: " + 297.ToString());
    }

    public void MethodDACFD535()
    {
        Console.WriteLine("Sum in MethodDACFD535 of ClassF0124256 is: " + 328.ToString());
    }

    public void Method64E80FCF()
    {
        Console.WriteLine("Sum in Method64E80FCF of ClassF0124256 is: " + 292.ToString());
    }

    public ClassF0124256()
    {
    }
}
