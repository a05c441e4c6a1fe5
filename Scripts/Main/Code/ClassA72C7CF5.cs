// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA72C7CF5
{
    public void MethodC36D58BC()
    {
        Console.WriteLine("Sum in MethodC36D58BC of ClassA72C7CF5 is: " + 217.ToString());
    }

    public void MethodAC41E234()
    {
        Console.WriteLine("Sum in MethodAC41E234 of ClassA72C7CF5 is: " + 375.ToString());
    }

    public void Method7C91898C()
    {
        Console.WriteLine("Sum in Method7C91898C of ClassA72C7CF5 is: " + 477.ToString());
    }

    public ClassA72C7CF5()
    {
    }
}
