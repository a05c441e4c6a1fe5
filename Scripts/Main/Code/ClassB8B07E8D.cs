// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassB8B07E8D
{
    public void Method4FD3986F()
    {
        Console.WriteLine("Sum in Method4FD3986F of ClassB8B07E8D is: " + 376.ToString());
    }

    public void Method709963CB()
    {
        Console.WriteLine("Sum in Method709963CB of ClassB8B07E8D is: " + 352.ToString());
    }

    public void MethodF24CB4FA()
    {
        Console.WriteLine("Sum in MethodF24CB4FA of ClassB8B07E8D is: " + 312.ToString());
    }

    public void Method62BD7CAB()
    {
        Console.WriteLine("Sum in Method62BD7CAB of ClassB8B07E8D is: " + 398.ToString());
    }

    public void MethodE3513E30()
    {
        Console.WriteLine("Sum in MethodE3513E30 of ClassB8B07E8D is: " + 234.ToString());
    }

    public void MethodBC9ED044()
    {
        Console.WriteLine("Sum in MethodBC9ED044 of ClassB8B07E8D is: " + 284.ToString());
    }

    public void MethodBF8091E4()
    {
        Console.WriteLine("Sum in MethodBF8091E4 of ClassB8B07E8D is: " + 534.ToString());
    }

    public ClassB8B07E8D()
    {
    }
}
