// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class3AC677F6
{
    public void Method7C566E92()
    {
        Console.WriteLine("Sum in Method7C566E92 of Class3AC677F6 is: " + 324.ToString());
    }

    public void MethodE6268C00()
    {
        Console.WriteLine("Sum in MethodE6268C00 of Class3AC677F6 is: " + 429.ToString());
    }

    public void MethodFCB89EF4()
    {
        Console.WriteLine("Sum in MethodFCB89EF4 of Class3AC677F6 is: " + 468.ToString());
    }

    public void Method682643A7()
    {
        Console.WriteLine("Sum in Method682643A7 of Class3AC677F6 is: " + 117.ToString());
    }

    public void Method33BB7914()
    {
        Console.WriteLine("Sum in Method33BB7914 of Class3AC677F6 is: " + 544.ToString());
    }

    public void Method606460B1()
    {
        Console.WriteLine("Sum in Method606460B1 of Class3AC677F6 is: " + 378.ToString());
    }

    public Class3AC677F6()
    {
    }
}
