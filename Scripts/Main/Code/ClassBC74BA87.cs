// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassBC74BA87
{
    public void MethodAE20F138()
    {
        Console.WriteLine("Sum in MethodAE20F138 of ClassBC74BA87 is: " + 183.ToString());
    }

    public void MethodE4F55145()
    {
        Console.WriteLine("Sum in MethodE4F55145 of ClassBC74BA87 is: " + 572.ToString());
    }

    public void Method6ED2F9C7()
    {
        Console.WriteLine("Sum in Method6ED2F9C7 of ClassBC74BA87 is: " + 453.ToString());
    }

    public ClassBC74BA87()
    {
    }
}
