// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE57B1312
{
    public void MethodE16BC519()
    {
        Console.WriteLine("Sum in MethodE16BC519 of ClassE57B1312 is: " + 340.ToString());
    }

    public void Method9E932C76()
    {
        Console.WriteLine("Sum in Method9E932C76 of ClassE57B1312 is: " + 427.ToString());
    }

    public void Method66229E70()
    {
        Console.WriteLine("Sum in Method66229E70 of ClassE57B1312 is: " + 427.ToString());
    }

    public void Method2FB33D90()
    {
        Console.WriteLine("Sum in Method2FB33D90 of ClassE57B1312 is: " + 508.ToString());
    }

    public void Method9422AB29()
    {
        Console.WriteLine("Sum in Method9422AB29 of ClassE57B1312 is: " + 285.ToString());
    }

    public ClassE57B1312()
    {
    }
}
