// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class03EF467C
{
    public void Method2C2FF1D1()
    {
        Console.WriteLine("Sum in Method2C2FF1D1 of Class03EF467C is: " + 569.ToString());
    }

    public void Method3391238E()
    {
        Console.WriteLine("Sum in Method3391238E of Class03EF467C is: " + 455.ToString());
    }

    public void MethodFAD2894F()
    {
        Console.WriteLine("Sum in MethodFAD2894F of Class03EF467C is: " + 564.ToString());
    }

    public void Method7B7D1FB9()
    {
        Console.WriteLine("Sum in Method7B7D1FB9 of Class03EF467C is: " + 366.ToString());
    }

    public Class03EF467C()
    {
    }
}
