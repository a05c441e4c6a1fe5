// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassDBAF8A3C
{
    public void MethodBC7AEB58()
    {
        Console.WriteLine("Sum in MethodBC7AEB58 of ClassDBAF8A3C is: " + 549.ToString());
    }

    public void Method3D90C4FF()
    {
        Console.WriteLine("Sum in Method3D90C4FF of ClassDBAF8A3C is: " + 250.ToString());
    }

    public void MethodA6FA6C44()
    {
        Console.WriteLine("Sum in MethodA6FA6C44 of ClassDBAF8A3C is: " + 372.ToString());
    }

    public ClassDBAF8A3C()
    {
    }
}
