// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassDEB895C1
{
    public void MethodDFA9BA2C()
    {
        Console.WriteLine("Sum in MethodDFA9BA2C of ClassDEB895C1 is: " + 364.ToString());
    }

    public void MethodF018A435()
    {
        Console.WriteLine("Sum in MethodF018A435 of ClassDEB895C1 is: " + 447.ToString());
    }

    public void MethodCB96F5DB()
    {
        Console.WriteLine("Sum in MethodCB96F5DB of ClassDEB895C1 is: " + 209.ToString());
    }

    public ClassDEB895C1()
    {
    }
}
