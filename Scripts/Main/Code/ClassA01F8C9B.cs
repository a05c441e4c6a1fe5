// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA01F8C9B
{
    public void MethodEEA2A9A1()
    {
        Console.WriteLine("Sum in MethodEEA2A9A1 of ClassA01F8C9B is: " + 419.ToString());
    }

    public void Method024A8700()
    {
        Console.WriteLine("Sum in Method024A8700 of ClassA01F8C9B is: " + 472.ToString());
    }

    public void MethodFF08CC6A()
    {
        Console.WriteLine("Sum in MethodFF08CC6A of ClassA01F8C9B is: " + 202.ToString());
    }

    public void Method0BC3CA8B()
    {
        Console.WriteLine("Sum in Method0BC3CA8B of ClassA01F8C9B is: " + 351.ToString());
    }

    public ClassA01F8C9B()
    {
    }
}
