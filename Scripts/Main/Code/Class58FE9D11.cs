// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class58FE9D11
{
    public void MethodA6D9DB28()
    {
        Console.WriteLine("Sum in MethodA6D9DB28 of Class58FE9D11 is: " + 637.ToString());
    }

    public void MethodCF95BD3C()
    {
        Console.WriteLine("Sum in MethodCF95BD3C of Class58FE9D11 is: " + 587.ToString());
    }

    public void Method2F79C0EE()
    {
        Console.WriteLine("Sum in Method2F79C0EE of Class58FE9D11 is: " + 487.ToString());
    }

    public Class58FE9D11()
    {
    }
}
