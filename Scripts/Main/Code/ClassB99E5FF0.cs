// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassB99E5FF0
{
    public void MethodA7E1F579()
    {
        Console.WriteLine("Sum in MethodA7E1F579 of ClassB99E5FF0 is: " + 393.ToString());
    }

    public void MethodCE8AFD26()
    {
        Console.WriteLine("Sum in MethodCE8AFD26 of ClassB99E5FF0 is: " + 212.ToString());
    }

    public void Method260A35DA()
    {
        Console.WriteLine("Sum in Method260A35DA of ClassB99E5FF0 is: " + 164.ToString());
    }

    public ClassB99E5FF0()
    {
    }
}
