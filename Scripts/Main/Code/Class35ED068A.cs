// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class35ED068A
{
    public void MethodBF08F25E()
    {
        Console.WriteLine("Sum in MethodBF08F25E of Class35ED068A is: " + 378.ToString());
    }

    public void Method9A5DC96C()
    {
        Console.WriteLine("Sum in Method9A5DC96C of Class35ED068A is: " + 409.ToString());
    }

    public void Method36759000()
    {
        Console.WriteLine("Sum in Method36759000 of Class35ED068A is: " + 265.ToString());
    }

    public Class35ED068A()
    {
    }
}
