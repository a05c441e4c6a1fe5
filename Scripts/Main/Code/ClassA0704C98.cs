// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA0704C98
{
    public void Method8ACFFA3E()
    {
        Console.WriteLine("Sum in Method8ACFFA3E of ClassA0704C98 is: " + 260.ToString());
    }

    public void Method7A101FE5()
    {
        Console.WriteLine("Sum in Method7A101FE5 of ClassA0704C98 is: " + 388.ToString());
    }

    public void MethodB6F9E298()
    {
        Console.WriteLine("Sum in MethodB6F9E298 of ClassA0704C98 is: " + 233.ToString());
    }

    public ClassA0704C98()
    {
    }
}
