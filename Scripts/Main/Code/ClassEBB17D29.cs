// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassEBB17D29
{
    public void Method5DA2B223()
    {
        Console.WriteLine("Sum in Method5DA2B223 of ClassEBB17D29 is: " + 241.ToString());
    }

    public void Method6A32FB1A()
    {
        Console.WriteLine("Sum in Method6A32FB1A of ClassEBB17D29 is: " + 412.ToString());
    }

    public void Method70F9DED3()
    {
        Console.WriteLine("Sum in Method70F9DED3 of ClassEBB17D29 is: " + 535.ToString());
    }

    public void Method7B08CA95()
    {
        Console.WriteLine("Sum in Method7B08CA95 of ClassEBB17D29 is: " + 387.ToString());
    }

    public void Method7EA5810F()
    {
        Console.WriteLine("Sum in Method7EA5810F of ClassEBB17D29 is: " + 370.ToString());
    }

    public ClassEBB17D29()
    {
    }
}
