// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class0AEF652C
{
    public void MethodEA10DAB7()
    {
        Console.WriteLine("Sum in MethodEA10DAB7 of Class0AEF652C is: " + 537.ToString());
    }

    public void MethodB64B6F06()
    {
        Console.WriteLine("Sum in MethodB64B6F06 of Class0AEF652C is: " + 395.ToString());
    }

    public void MethodE8BBDE58()
    {
        Console.WriteLine("Sum in MethodE8BBDE58 of Class0AEF652C is: " + 520.ToString());
    }

    public void Method79E6BB2D()
    {
        Console.WriteLine("Sum in Method79E6BB2D of Class0AEF652C is: " + 417.ToString());
    }

    public void MethodB8E2A286()
    {
        Console.WriteLine("Sum in MethodB8E2A286 of Class0AEF652C is: " + 404.ToString());
    }

    public void Method965C761F()
    {
        Console.WriteLine("Sum in Method965C761F of Class0AEF652C is: " + 268.ToString());
    }

    public void Method5B54A63E()
    {
        Console.WriteLine("Sum in Method5B54A63E of Class0AEF652C is: " + 380.ToString());
    }

    public Class0AEF652C()
    {
    }
}
