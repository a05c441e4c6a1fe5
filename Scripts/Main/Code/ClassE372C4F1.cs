// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE372C4F1
{
    public void MethodA192817E()
    {
        Console.WriteLine("Sum in MethodA192817E of ClassE372C4F1 is: " + 403.ToString());
    }

    public void Method7453388F()
    {
        Console.WriteLine("Sum in Method7453388F of ClassE372C4F1 is: " + 523.ToString());
    }

    public void MethodB9EF1D6F()
    {
        Console.WriteLine("Sum in MethodB9EF1D6F of ClassE372C4F1 is: " + 272.ToString());
    }

    public void MethodDDD7453C()
    {
        Console.WriteLine("Sum in MethodDDD7453C of ClassE372C4F1 is: " + 241.ToString());
    }

    public void Method95267CE8()
    {
        Console.WriteLine("Sum in Method95267CE8 of ClassE372C4F1 is: " + 241.ToString());
    }

    public void Method31587C86()
    {
        Console.WriteLine("Sum in Method31587C86 of ClassE372C4F1 is: " + 303.ToString());
    }

    public ClassE372C4F1()
    {
    }
}
