// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassF78F81E6
{
    public void Method4C9F0630()
    {
        Console.WriteLine("Sum in Method4C9F0630 of ClassF78F81E6 is: " + 248.ToString());
    }

    public void Method845837F1()
    {
        Console.WriteLine("Sum in Method845837F1 of ClassF78F81E6 is: " + 365.ToString());
    }

    public void Method9044A2D6()
    {
        Console.WriteLine("Sum in Method9044A2D6 of ClassF78F81E6 is: " + 298.ToString());
    }

    public void MethodE33123CA()
    {
        Console.WriteLine("Sum in MethodE33123CA of ClassF78F81E6 is: " + 439.ToString());
    }

    public void Method446E93DA()
    {
        Console.WriteLine("Sum in Method446E93DA of ClassF78F81E6 is: " + 405.ToString());
    }

    public void MethodFC38F3FD()
    {
        Console.WriteLine("Sum in MethodFC38F3FD of ClassF78F81E6 is: " + 377.ToString());
    }

    public void Method51016930()
    {
        Console.WriteLine("Sum in Method51016930 of ClassF78F81E6 is: " + 364.ToString());
    }

    public ClassF78F81E6()
    {
    }
}
