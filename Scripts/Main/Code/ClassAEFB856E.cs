// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassAEFB856E
{
    public void Method05A0838B()
    {
        Console.WriteLine("Sum in Method05A0838B of ClassAEFB856E is: " + 353.ToString());
    }

    public void Method4AAC6BD4()
    {
        Console.WriteLine("Sum in Method4AAC6BD4 of ClassAEFB856E is: " + 288.ToString());
    }

    public void Method3299EF6E()
    {
        Console.WriteLine("Sum in Method3299EF6E of ClassAEFB856E is: " + 342.ToString());
    }

    public void Method5A6410C1()
    {
        Console.WriteLine("Sum in Method5A6410C1 of ClassAEFB856E is: " + 345.ToString());
    }

    public void Method5C64EC3C()
    {
        Console.WriteLine("Sum in Method5C64EC3C of ClassAEFB856E is: " + 568.ToString());
    }

    public ClassAEFB856E()
    {
    }
}
