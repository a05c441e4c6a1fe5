// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class57897C7B
{
    public void MethodED5F97D6()
    {
        Console.WriteLine("Sum in MethodED5F97D6 of Class57897C7B is: " + 315.ToString());
    }

    public void MethodE8B42264()
    {
        Console.WriteLine("Sum in MethodE8B42264 of Class57897C7B is: " + 479.ToString());
    }

    public void Method9F9E8910()
    {
        Console.WriteLine("Sum in Method9F9E8910 of Class57897C7B is: " + 513.ToString());
    }

    public Class57897C7B()
    {
    }
}
