// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class5E2755A2
{
    public void MethodC8195D49()
    {
        Console.WriteLine("Sum in MethodC8195D49 of Class5E2755A2 is: " + 454.ToString());
    }

    public void Method2772E44F()
    {
        Console.WriteLine("Sum in Method2772E44F of Class5E2755A2 is: " + 471.ToString());
    }

    public void MethodE43C808E()
    {
        Console.WriteLine("Sum in MethodE43C808E of Class5E2755A2 is: " + 331.ToString());
    }

    public Class5E2755A2()
    {
    }
}
