// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE84CF333
{
    public void Method3051B3AD()
    {
        Console.WriteLine("Sum in Method3051B3AD of ClassE84CF333 is: " + 385.ToString());
    }

    public void Method2869F488()
    {
        Console.WriteLine("Sum in Method2869F488 of ClassE84CF333 is: " + 312.ToString());
    }

    public void MethodBAB9AEFB()
    {
        Console.WriteLine("Sum in MethodBAB9AEFB of ClassE84CF333 is: " + 227.ToString());
    }

    public void MethodF482EA52()
    {
        Console.WriteLine("Sum in MethodF482EA52 of ClassE84CF333 is: " + 282.ToString());
    }

    public void Method527114F9()
    {
        Console.WriteLine("Sum in Method527114F9 of ClassE84CF333 is: " + 448.ToString());
    }

    public void Method6B2A6A0C()
    {
        Console.WriteLine("Sum in Method6B2A6A0C of ClassE84CF333 is: " + 515.ToString());
    }

    public ClassE84CF333()
    {
    }
}
