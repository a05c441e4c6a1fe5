// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassB81E0302
{
    public void MethodC21CEEA3()
    {
        Console.WriteLine("Sum in MethodC21CEEA3 of ClassB81E0302 is: " + 281.ToString());
    }

    public void Method72DB46ED()
    {
        Console.WriteLine("Sum in Method72DB46ED of ClassB81E0302 is: " + 444.ToString());
    }

    public void Method64F68D87()
    {
        Console.WriteLine("Sum in Method64F68D87 of ClassB81E0302 is: " + 291.ToString());
    }

    public ClassB81E0302()
    {
    }
}
