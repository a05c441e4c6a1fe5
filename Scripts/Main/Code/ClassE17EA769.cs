// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE17EA769
{
    public void MethodC6C377E4()
    {
        Console.WriteLine("Sum in MethodC6C377E4 of ClassE17EA769 is: " + 339.ToString());
    }

    public void MethodD308F897()
    {
        Console.WriteLine("Sum in MethodD308F897 of ClassE17EA769 is: " + 354.ToString());
    }

    public void Method8457870A()
    {
        Console.WriteLine("Sum in Method8457870A of ClassE17EA769 is: " + 250.ToString());
    }

    public ClassE17EA769()
    {
    }
}
