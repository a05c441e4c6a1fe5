// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassBAF978BC
{
    public void MethodA3898A9A()
    {
        Console.WriteLine("Sum in MethodA3898A9A of ClassBAF978BC is: " + 222.ToString());
    }

    public void Method3EB20F62()
    {
        Console.WriteLine("Sum in Method3EB20F62 of ClassBAF978BC is: " + 182.ToString());
    }

    public void MethodF5954D02()
    {
        Console.WriteLine("Sum in MethodF5954D02 of ClassBAF978BC is: " + 130.ToString());
    }

    public void Method001C079F()
    {
        Console.WriteLine("Sum in Method001C079F of ClassBAF978BC is: " + 365.ToString());
    }

    public void Method272840B1()
    {
        Console.WriteLine("Sum in Method272840B1 of ClassBAF978BC is: " + 269.ToString());
    }

    public ClassBAF978BC()
    {
    }
}
