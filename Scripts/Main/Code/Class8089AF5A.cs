// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class8089AF5A
{
    public void MethodB03B960E()
    {
        Console.WriteLine("Sum in MethodB03B960E of Class8089AF5A is: " + 163.ToString());
    }

    public void Method947F54A4()
    {
        Console.WriteLine("Sum in Method947F54A4 of Class8089AF5A is: " + 431.ToString());
    }

    public void Method2CFF8AD6()
    {
        Console.WriteLine("Sum in Method2CFF8AD6 of Class8089AF5A is: " + 343.ToString());
    }

    public void Method34D6BA46()
    {
        Console.WriteLine("Sum in Method34D6BA46 of Class8089AF5A is: " + 272.ToString());
    }

    public void MethodBBA9DC3A()
    {
        Console.WriteLine("Sum in MethodBBA9DC3A of Class8089AF5A is: " + 391.ToString());
    }

    public void Method9A097456()
    {
        Console.WriteLine("Sum in Method9A097456 of Class8089AF5A is: " + 329.ToString());
    }

    public Class8089AF5A()
    {
    }
}
