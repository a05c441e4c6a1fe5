// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC862ABAD
{
    public void Method2D23B791()
    {
        Console.WriteLine("Sum in Method2D23B791 of ClassC862ABAD is: " + 397.ToString());
    }

    public void MethodE791886F()
    {
        Console.WriteLine("Sum in MethodE791886F of ClassC862ABAD is: " + 530.ToString());
    }

    public void Method753A04DD()
    {
        Console.WriteLine("Sum in Method753A04DD of ClassC862ABAD is: " + 469.ToString());
    }

    public void Method8657F357()
    {
        Console.WriteLine("Sum in Method8657F357 of ClassC862ABAD is: " + 246.ToString());
    }

    public void Method9AA5BC33()
    {
        Console.WriteLine("Sum in Method9AA5BC33 of ClassC862ABAD is: " + 347.ToString());
    }

    public void Method7DD2CAD2()
    {
        Console.WriteLine("Sum in Method7DD2CAD2 of ClassC862ABAD is: " + 321.ToString());
    }

    public void MethodF61B961F()
    {
        Console.WriteLine("Sum in MethodF61B961F of ClassC862ABAD is: " + 464.ToString());
    }

    public ClassC862ABAD()
    {
    }
}
