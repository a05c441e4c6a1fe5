// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC1BF3752
{
    public void Method380E9371()
    {
        Console.WriteLine("Sum in Method380E9371 of ClassC1BF3752 is: " + 296.ToString());
    }

    public void Method9810BEE6()
    {
        Console.WriteLine("Sum in Method9810BEE6 of ClassC1BF3752 is: " + 291.ToString());
    }

    public void Method5A6F67E2()
    {
        Console.WriteLine("Sum in Method5A6F67E2 of ClassC1BF3752 is: " + 283.ToString());
    }

    public void MethodC369D06C()
    {
        Console.WriteLine("Sum in MethodC369D06C of ClassC1BF3752 is: " + 377.ToString());
    }

    public ClassC1BF3752()
    {
    }
}
