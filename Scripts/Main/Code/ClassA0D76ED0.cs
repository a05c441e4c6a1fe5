// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA0D76ED0
{
    public void Method57217637()
    {
        Console.WriteLine("Sum in Method57217637 of ClassA0D76ED0 is: " + 330.ToString());
    }

    public void Method1EE0A16B()
    {
        Console.WriteLine("Sum in Method1EE0A16B of ClassA0D76ED0 is: " + 447.ToString());
    }

    public void MethodF0FC9FBB()
    {
        Console.WriteLine("Sum in MethodF0FC9FBB of ClassA0D76ED0 is: " + 263.ToString());
    }

    public ClassA0D76ED0()
    {
    }
}
