// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class88AB8B75
{
    public void MethodBC52AE0F()
    {
        Console.WriteLine("Sum in MethodBC52AE0F of Class88AB8B75 is: " + 135.ToString());
    }

    public void MethodCC848A24()
    {
        Console.WriteLine("Sum in MethodCC848A24 of Class88AB8B75 is: " + 565.ToString());
    }

    public void Method53E126B5()
    {
        Console.WriteLine("Sum in Method53E126B5 of Class88AB8B75 is: " + 288.ToString());
    }

    public void Method5BFE48E0()
    {
        Console.WriteLine("Sum in Method5BFE48E0 of Class88AB8B75 is: " + 370.ToString());
    }

    public void Method1DC7F963()
    {
        Console.WriteLine("Sum in Method1DC7F963 of Class88AB8B75 is: " + 304.ToString());
    }

    public void MethodFD153372()
    {
        Console.WriteLine("Sum in MethodFD153372 of Class88AB8B75 is: " + 551.ToString());
    }

    public Class88AB8B75()
    {
    }
}
