// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class5CA941A8
{
    public void Method69E13889()
    {
        Console.WriteLine("Sum in Method69E13889 of Class5CA941A8 is: " + 313.ToString());
    }

    public void Method1BA878AE()
    {
        Console.WriteLine("Sum in Method1BA878AE of Class5CA941A8 is: " + 316.ToString());
    }

    public void Method6F9AEAB5()
    {
        Console.WriteLine("Sum in Method6F9AEAB5 of Class5CA941A8 is: " + 356.ToString());
    }

    public void MethodE019E03D()
    {
        Console.WriteLine("Sum in MethodE019E03D of Class5CA941A8 is: " + 429.ToString());
    }

    public void Method9847D263()
    {
        Console.WriteLine("Sum in Method9847D263 of Class5CA941A8 is: " + 351.ToString());
    }

    public Class5CA941A8()
    {
    }
}
