// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC085FF5C
{
    public void MethodB68F4FE2()
    {
        Console.WriteLine("Sum in MethodB68F4FE2 of ClassC085FF5C is: " + 234.ToString());
    }

    public void MethodCCEB9A5D()
    {
        Console.WriteLine("Sum in MethodCCEB9A5D of ClassC085FF5C is: " + 280.ToString());
    }

    public void Method3E5A6801()
    {
        Console.WriteLine("Sum in Method3E5A6801 of ClassC085FF5C is: " + 262.ToString());
    }

    public void MethodAADC6B51()
    {
        Console.WriteLine("Sum in MethodAADC6B51 of ClassC085FF5C is: " + 231.ToString());
    }

    public ClassC085FF5C()
    {
    }
}
