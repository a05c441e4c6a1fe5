// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class85C2E1E6
{
    public void Method75E6A10C()
    {
        Console.WriteLine("Sum in Method75E6A10C of Class85C2E1E6 is: " + 315.ToString());
    }

    public void MethodF6EDD3FF()
    {
        Console.WriteLine("Sum in MethodF6EDD3FF of Class85C2E1E6 is: " + 414.ToString());
    }

    public void Method30C2D2B4()
    {
        Console.WriteLine("Sum in Method30C2D2B4 of Class85C2E1E6 is: " + 435.ToString());
    }

    public void Method7890AF76()
    {
        Console.WriteLine("Sum in Method7890AF76 of Class85C2E1E6 is: " + 428.ToString());
    }

    public void Method36B42207()
    {
        Console.WriteLine("Sum in Method36B42207 of Class85C2E1E6 is: " + 515.ToString());
    }

    public void Method2BB19CA1()
    {
        Console.WriteLine("Sum in Method2BB19CA1 of Class85C2E1E6 is: " + 506.ToString());
    }

    public void Method3F5A85A7()
    {
        Console.WriteLine("Sum in Method3F5A85A7 of Class85C2E1E6 is: " + 298.ToString());
    }

    public Class85C2E1E6()
    {
    }
}
