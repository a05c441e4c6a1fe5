// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassBAABFD70
{
    public void MethodFA9145A7()
    {
        Console.WriteLine("Sum in MethodFA9145A7 of ClassBAABFD70 is: " + 411.ToString());
    }

    public void Method30B8E3C2()
    {
        Console.WriteLine("Sum in Method30B8E3C2 of ClassBAABFD70 is: " + 327.ToString());
    }

    public void Method2ABE09EA()
    {
        Console.WriteLine("Sum in Method2ABE09EA of ClassBAABFD70 is: " + 449.ToString());
    }

    public void MethodE29B1181()
    {
        Console.WriteLine("Sum in MethodE29B1181 of ClassBAABFD70 is: " + 377.ToString());
    }

    public void Method57C1FD9C()
    {
        Console.WriteLine("Sum in Method57C1FD9C of ClassBAABFD70 is: " + 273.ToString());
    }

    public ClassBAABFD70()
    {
    }
}
