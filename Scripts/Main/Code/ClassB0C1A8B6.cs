// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassB0C1A8B6
{
    public void MethodB359350C()
    {
        Console.WriteLine("Sum in MethodB359350C of ClassB0C1A8B6 is: " + 366.ToString());
    }

    public void Method11667125()
    {
        Console.WriteLine("Sum in Method11667125 of ClassB0C1A8B6 is: " + 564.ToString());
    }

    public void Method92181FC1()
    {
        Console.WriteLine("Sum in Method92181FC1 of ClassB0C1A8B6 is: " + 331.ToString());
    }

    public ClassB0C1A8B6()
    {
    }
}
