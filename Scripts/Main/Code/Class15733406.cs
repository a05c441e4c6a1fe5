// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class15733406
{
    public void MethodE43F2554()
    {
        Console.WriteLine("Sum in MethodE43F2554 of Class15733406 is: " + 403.ToString());
    }

    public void Method991AF715()
    {
        Console.WriteLine("Sum in Method991AF715 of Class15733406 is: " + 272.ToString());
    }

    public void Method1E144FCE()
    {
        Console.WriteLine("Sum in Method1E144FCE of Class15733406 is: " + 412.ToString());
    }

    public void Method37EC8393()
    {
        Console.WriteLine("Sum in Method37EC8393 of Class15733406 is: " + 387.ToString());
    }

    public void Method9F30EED7()
    {
        Console.WriteLine("Sum in Method9F30EED7 of Class15733406 is: " + 286.ToString());
    }

    public void MethodB3FF8217()
    {
        Console.WriteLine("Sum in MethodB3FF8217 of Class15733406 is: " + 239.ToString());
    }

    public void Method0B832148()
    {
        Console.WriteLine("Sum in Method0B832148 of Class15733406 is: " + 430.ToString());
    }

    public Class15733406()
    {
    }
}
