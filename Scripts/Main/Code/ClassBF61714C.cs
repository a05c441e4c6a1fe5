// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassBF61714C
{
    public void Method67666555()
    {
        Console.WriteLine("Sum in Method67666555 of ClassBF61714C is: " + 391.ToString());
    }

    public void Method8D83DBC9()
    {
        Console.WriteLine("Sum in Method8D83DBC9 of ClassBF61714C is: " + 299.ToString());
    }

    public void MethodCF4601D3()
    {
        Console.WriteLine("Sum in MethodCF4601D3 of ClassBF61714C is: " + 338.ToString());
    }

    public void Method67B75B1E()
    {
        Console.WriteLine("Sum in Method67B75B1E of ClassBF61714C is: " + 452.ToString());
    }

    public void Method2CAF2412()
    {
        Console.WriteLine("Sum in Method2CAF2412 of ClassBF61714C is: " + 347.ToString());
    }

    public void MethodA8031B2E()
    {
        Console.WriteLine("Sum in MethodA8031B2E of ClassBF61714C is: " + 320.ToString());
    }

    public void Method567271C8()
    {
        Console.WriteLine("Sum in Method567271C8 of ClassBF61714C is: " + 524.ToString());
    }

    public ClassBF61714C()
    {
    }
}
