// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassFCA6291A
{
    public void Method8A591E17()
    {
        Console.WriteLine("Sum in Method8A591E17 of ClassFCA6291A is: " + 333.ToString());
    }

    public void MethodE4E99C68()
    {
        Console.WriteLine("Sum in MethodE4E99C68 of ClassFCA6291A is: " + 408.ToString());
    }

    public void MethodD0E04EF1()
    {
        Console.WriteLine("Sum in MethodD0E04EF1 of ClassFCA6291A is: " + 435.ToString());
    }

    public void MethodF614C5B3()
    {
        Console.WriteLine("Sum in MethodF614C5B3 of ClassFCA6291A is: " + 393.ToString());
    }

    public ClassFCA6291A()
    {
    }
}
