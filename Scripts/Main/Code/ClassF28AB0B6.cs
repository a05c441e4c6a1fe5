// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassF28AB0B6
{
    public void Method059C1187()
    {
        Console.WriteLine("Sum in Method059C1187 of ClassF28AB0B6 is: " + 378.ToString());
    }

    public void Method2D79AC07()
    {
        Console.WriteLine("Sum in Method2D79AC07 of ClassF28AB0B6 is: " + 335.ToString());
    }

    public void MethodE99BD6B7()
    {
        Console.WriteLine("Sum in MethodE99BD6B7 of ClassF28AB0B6 is: " + 312.ToString());
    }

    public void Method0EEFF5CD()
    {
        Console.WriteLine("Sum in Method0EEFF5CD of ClassF28AB0B6 is: " + 185.ToString());
    }

    public void MethodA0BBB9FA()
    {
        Console.WriteLine("Sum in MethodA0BBB9FA of ClassF28AB0B6 is: " + 422.ToString());
    }

    public ClassF28AB0B6()
    {
    }
}
