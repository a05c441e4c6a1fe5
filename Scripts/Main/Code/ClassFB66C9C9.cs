// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassFB66C9C9
{
    public void Method50DF7DB2()
    {
        Console.WriteLine("Sum in Method50DF7DB2 of ClassFB66C9C9 is: " + 460.ToString());
    }

    public void Method8CECD7CD()
    {
        Console.WriteLine("Sum in Method8CECD7CD of ClassFB66C9C9 is: " + 269.ToString());
    }

    public void Method3B318F65()
    {
        Console.WriteLine("Sum in Method3B318F65 of ClassFB66C9C9 is: " + 500.ToString());
    }

    public void Method0B01C29A()
    {
        Console.WriteLine("Sum in Method0B01C29A of ClassFB66C9C9 is: " + 269.ToString());
    }

    public void MethodF173FB13()
    {
        Console.WriteLine("Sum in MethodF173FB13 of ClassFB66C9C9 is: " + 407.ToString());
    }

    public void Method80A93ACC()
    {
        Console.WriteLine("Sum in Method80A93ACC of ClassFB66C9C9 is: " + 397.ToString());
    }

    public void Method769BCB33()
    {
        Console.WriteLine("Sum in Method769BCB33 of ClassFB66C9C9 is: " + 335.ToString());
    }

    public ClassFB66C9C9()
    {
    }
}
