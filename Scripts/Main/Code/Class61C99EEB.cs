// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class61C99EEB
{
    public void MethodA4CADAE0()
    {
        Console.WriteLine("Sum in MethodA4CADAE0 of Class61C99EEB is: " + 468.ToString());
    }

    public void MethodCD87B648()
    {
        Console.WriteLine("Sum in MethodCD87B648 of Class61C99EEB is: " + 565.ToString());
    }

    public void Method5B110E56()
    {
        Console.WriteLine("Sum in Method5B110E56 of Class61C99EEB is: " + 366.ToString());
    }

    public void Method7B190A69()
    {
        Console.WriteLine("Sum in Method7B190A69 of Class61C99EEB is: " + 567.ToString());
    }

    public void Method7E55296C()
    {
        Console.WriteLine("Sum in Method7E55296C of Class61C99EEB is: " + 157.ToString());
    }

    public Class61C99EEB()
    {
    }
}
