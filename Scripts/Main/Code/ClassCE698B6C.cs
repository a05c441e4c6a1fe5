// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassCE698B6C
{
    public void Method2402E492()
    {
        Console.WriteLine("Sum in Method2402E492 of ClassCE698B6C is: " + 356.ToString());
    }

    public void Method451095BF()
    {
        Console.WriteLine("Sum in Method451095BF of ClassCE698B6C is: " + 165.ToString());
    }

    public void MethodB94D9C6E()
    {
        Console.WriteLine("Sum in MethodB94D9C6E of ClassCE698B6C is: " + 377.ToString());
    }

    public ClassCE698B6C()
    {
    }
}
