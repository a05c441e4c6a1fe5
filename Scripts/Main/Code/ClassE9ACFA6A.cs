// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE9ACFA6A
{
    public void MethodB465A41A()
    {
        Console.WriteLine("Sum in MethodB465A41A of ClassE9ACFA6A is: " + 539.ToString());
    }

    public void Method56424AA2()
    {
        Console.WriteLine("Sum in Method56424AA2 of ClassE9ACFA6A is: " + 292.ToString());
    }

    public void MethodD5B7813A()
    {
        Console.WriteLine("Sum in MethodD5B7813A of ClassE9ACFA6A is: " + 348.ToString());
    }

    public ClassE9ACFA6A()
    {
    }
}
