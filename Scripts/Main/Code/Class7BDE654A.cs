// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class7BDE654A
{
    public void MethodA05CA2EF()
    {
        Console.WriteLine("Sum in MethodA05CA2EF of Class7BDE654A is: " + 276.ToString());
    }

    public void Method4319C121()
    {
        Console.WriteLine("Sum in Method4319C121 of Class7BDE654A is: " + 479.ToString());
    }

    public void MethodA0AE3A00()
    {
        Console.WriteLine("Sum in MethodA0AE3A00 of Class7BDE654A is: " + 405.ToString());
    }

    public Class7BDE654A()
    {
    }
}
