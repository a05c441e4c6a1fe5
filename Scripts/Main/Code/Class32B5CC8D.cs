// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class32B5CC8D
{
    public void Method6189CBCA()
    {
        Console.WriteLine("Sum in Method6189CBCA of Class32B5CC8D is: " + 415.ToString());
    }

    public void Method7E023E2B()
    {
        Console.WriteLine("Sum in Method7E023E2B of Class32B5CC8D is: " + 422.ToString());
    }

    public void Method9D6EBB87()
    {
        Console.WriteLine("Sum in Method9D6EBB87 of Class32B5CC8D is: " + 429.ToString());
    }

    public void Method58251D07()
    {
        Console.WriteLine("Sum in Method58251D07 of Class32B5CC8D is: " + 418.ToString());
    }

    public Class32B5CC8D()
    {
    }
}
