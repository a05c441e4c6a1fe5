// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassB7328820
{
    public void Method31F82782()
    {
        Console.WriteLine("Sum in Method31F82782 of ClassB7328820 is: " + 345.ToString());
    }

    public void MethodE9CEA8E1()
    {
        Console.WriteLine("Sum in MethodE9CEA8E1 of ClassB7328820 is: " + 529.ToString());
    }

    public void Method10746CCE()
    {
        Console.WriteLine("Sum in Method10746CCE of ClassB7328820 is: " + 209.ToString());
    }

    public void MethodBFE9EE0C()
    {
        Console.WriteLine("Sum in MethodBFE9EE0C of ClassB7328820 is: " + 281.ToString());
    }

    public void Method32E82133()
    {
        Console.WriteLine("Sum in Method32E82133 of ClassB7328820 is: " + 98.ToString());
    }

    public ClassB7328820()
    {
    }
}
