// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassBA1AFB7B
{
    public void Method9120D839()
    {
        Console.WriteLine("Sum in Method9120D839 of ClassBA1AFB7B is: " + 266.ToString());
    }

    public void MethodB4675876()
    {
        Console.WriteLine("Sum in MethodB4675876 of ClassBA1AFB7B is: " + 559.ToString());
    }

    public void Method2D0F2430()
    {
        Console.WriteLine("Sum in Method2D0F2430 of ClassBA1AFB7B is: " + 134.ToString());
    }

    public ClassBA1AFB7B()
    {
    }
}
