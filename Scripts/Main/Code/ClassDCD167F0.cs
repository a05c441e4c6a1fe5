// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassDCD167F0
{
    public void MethodBCED734A()
    {
        Console.WriteLine("Sum in MethodBCED734A of ClassDCD167F0 is: " + 183.ToString());
    }

    public void MethodCE634713()
    {
        Console.WriteLine("Sum in MethodCE634713 of ClassDCD167F0 is: " + 308.ToString());
    }

    public void MethodDA0199ED()
    {
        Console.WriteLine("Sum in MethodDA0199ED of ClassDCD167F0 is: " + 358.ToString());
    }

    public ClassDCD167F0()
    {
    }
}
