// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA87E7EDC
{
    public void Method57A160C6()
    {
        Console.WriteLine("Sum in Method57A160C6 of ClassA87E7EDC is: " + 281.ToString());
    }

    public void Method3922D06E()
    {
        Console.WriteLine("Sum in Method3922D06E of ClassA87E7EDC is: " + 375.ToString());
    }

    public void Method1DA55094()
    {
        Console.WriteLine("Sum in Method1DA55094 of ClassA87E7EDC is: " + 437.ToString());
    }

    public void MethodB85BAB45()
    {
        Console.WriteLine("Sum in MethodB85BAB45 of ClassA87E7EDC is: " + 484.ToString());
    }

    public ClassA87E7EDC()
    {
    }
}
