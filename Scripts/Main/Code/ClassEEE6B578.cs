// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassEEE6B578
{
    public void Method35784DFB()
    {
        Console.WriteLine("Sum in Method35784DFB of ClassEEE6B578 is: " + 394.ToString());
    }

    public void MethodAEEC754A()
    {
        Console.WriteLine("Sum in MethodAEEC754A of ClassEEE6B578 is: " + 271.ToString());
    }

    public void Method1DA5E093()
    {
        Console.WriteLine("Sum in Method1DA5E093 of ClassEEE6B578 is: " + 294.ToString());
    }

    public void Method20ABFD86()
    {
        Console.WriteLine("Sum in Method20ABFD86 of ClassEEE6B578 is: " + 257.ToString());
    }

    public void Method7778B7BF()
    {
        Console.WriteLine("Sum in Method7778B7BF of ClassEEE6B578 is: " + 505.ToString());
    }

    public void Method06F79BDE()
    {
        Console.WriteLine("Sum in Method06F79BDE of ClassEEE6B578 is: " + 344.ToString());
    }

    public ClassEEE6B578()
    {
    }
}
