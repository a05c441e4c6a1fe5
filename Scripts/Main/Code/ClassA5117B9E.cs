// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA5117B9E
{
    public void MethodE9B42623()
    {
        Console.WriteLine("Sum in MethodE9B42623 of ClassA5117B9E is: " + 260.ToString());
    }

    public void MethodA550E985()
    {
        Console.WriteLine("Sum in MethodA550E985 of ClassA5117B9E is: " + 389.ToString());
    }

    public void Method9E51D210()
    {
        Console.WriteLine("Sum in Method9E51D210 of ClassA5117B9E is: " + 496.ToString());
    }

    public void MethodB4E57A64()
    {
        Console.WriteLine("Sum in MethodB4E57A64 of ClassA5117B9E is: " + 133.ToString());
    }

    public ClassA5117B9E()
    {
    }
}
