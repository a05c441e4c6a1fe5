// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class823A5C9E
{
    public void Method75601175()
    {
        Console.WriteLine("Sum in Method75601175 of Class823A5C9E is: " + 320.ToString());
    }

    public void MethodC31BF446()
    {
        Console.WriteLine("Sum in MethodC31BF446 of Class823A5C9E is: " + 371.ToString());
    }

    public void MethodEE026F89()
    {
        Console.WriteLine("Sum in MethodEE026F89 of Class823A5C9E is: " + 445.ToString());
    }

    public void MethodDF28711F()
    {
        Console.WriteLine("Sum in MethodDF28711F of Class823A5C9E is: " + 226.ToString());
    }

    public void MethodAC4C4BAB()
    {
        Console.WriteLine("Sum in MethodAC4C4BAB of Class823A5C9E is: " + 469.ToString());
    }

    public void MethodE9BE1C3A()
    {
        Console.WriteLine("Sum in MethodE9BE1C3A of Class823A5C9E is: " + 246.ToString());
    }

    public void Method81435321()
    {
        Console.WriteLine("Sum in Method81435321 of Class823A5C9E is: " + 608.ToString());
    }

    public Class823A5C9E()
    {
    }
}
