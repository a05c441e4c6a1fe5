// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class00276297
{
    public void Method11CFCBB7()
    {
        Console.WriteLine("Sum in Method11CFCBB7 of Class00276297 is: " + 363.ToString());
    }

    public void Method0F72E4A2()
    {
        Console.WriteLine("Sum in Method0F72E4A2 of Class00276297 is: " + 265.ToString());
    }

    public void Method9C5AE020()
    {
        Console.WriteLine("Sum in Method9C5AE020 of Class00276297 is: " + 456.ToString());
    }

    public void Method716AC0F7()
    {
        Console.WriteLine("Sum in Method716AC0F7 of Class00276297 is: " + 217.ToString());
    }

    public void Method198E33BC()
    {
        Console.WriteLine("Sum in Method198E33BC of Class00276297 is: " + 357.ToString());
    }

    public void MethodD1213750()
    {
        Console.WriteLine("Sum in MethodD1213750 of Class00276297 is: " + 549.ToString());
    }

    public void MethodC1BBB2D5()
    {
        Console.WriteLine("Sum in MethodC1BBB2D5 of Class00276297 is: " + 292.ToString());
    }

    public Class00276297()
    {
    }
}
