// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class5ED06914
{
    public void Method9F67122A()
    {
        Console.WriteLine("Sum in Method9F67122A of Class5ED06914 is: " + 631.ToString());
    }

    public void Method59AF2B56()
    {
        Console.WriteLine("Sum in Method59AF2B56 of Class5ED06914 is: " + 368.ToString());
    }

    public void Method69F00C52()
    {
        Console.WriteLine("Sum in Method69F00C52 of Class5ED06914 is: " + 211.ToString());
    }

    public void Method57FB43E4()
    {
        Console.WriteLine("Sum in Method57FB43E4 of Class5ED06914 is: " + 465.ToString());
    }

    public void Method81C57423()
    {
        Console.WriteLine("Sum in Method81C57423 of Class5ED06914 is: " + 488.ToString());
    }

    public void MethodB181CD4A()
    {
        Console.WriteLine("Sum in MethodB181CD4A of Class5ED06914 is: " + 455.ToString());
    }

    public Class5ED06914()
    {
    }
}
