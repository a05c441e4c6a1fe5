// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE7C4E781
{
    public void MethodD7529905()
    {
        Console.WriteLine("Sum in MethodD7529905 of ClassE7C4E781 is: " + 173.ToString());
    }

    public void Method97164C27()
    {
        Console.WriteLine("Sum in Method97164C27 of ClassE7C4E781 is: " + 292.ToString());
    }

    public void Method43BFC07C()
    {
        Console.WriteLine("Sum in Method43BFC07C of ClassE7C4E781 is: " + 542.ToString());
    }

    public void Method7EB65118()
    {
        Console.WriteLine("Sum in Method7EB65118 of ClassE7C4E781 is: " + 393.ToString());
    }

    public void MethodAC29A4BB()
    {
        Console.WriteLine("Sum in MethodAC29A4BB of ClassE7C4E781 is: " + 298.ToString());
    }

    public void Method3929BBFB()
    {
        Console.WriteLine("Sum in Method3929BBFB of ClassE7C4E781 is: " + 580.ToString());
    }

    public ClassE7C4E781()
    {
    }
}
