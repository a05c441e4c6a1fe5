// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA7F801E2
{
    public void Method6C3256C9()
    {
        Console.WriteLine("Sum in Method6C3256C9 of ClassA7F801E2 is: " + 290.ToString());
    }

    public void MethodB97521A7()
    {
        Console.WriteLine("Sum in MethodB97521A7 of ClassA7F801E2 is: " + 294.ToString());
    }

    public void Method4999CA02()
    {
        Console.WriteLine("Sum in Method4999CA02 of ClassA7F801E2 is: " + 556.ToString());
    }

    public void Method7DC28616()
    {
        Console.WriteLine("Sum in Method7DC28616 of ClassA7F801E2 is: " + 283.ToString());
    }

    public void Method5D0E551E()
    {
        Console.WriteLine("Sum in Method5D0E551E of ClassA7F801E2 is: " + 302.ToString());
    }

    public ClassA7F801E2()
    {
    }
}
