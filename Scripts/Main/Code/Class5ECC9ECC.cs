// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class5ECC9ECC
{
    public void Method167D8B1B()
    {
        Console.WriteLine("Sum in Method167D8B1B of Class5ECC9ECC is: " + 588.ToString());
    }

    public void Method1CE5F9C4()
    {
        Console.WriteLine("Sum in Method1CE5F9C4 of Class5ECC9ECC is: " + 348.ToString());
    }

    public void MethodBFA04B19()
    {
        Console.WriteLine("Sum in MethodBFA04B19 of Class5ECC9ECC is: " + 400.ToString());
    }

    public void Method33AE871B()
    {
        Console.WriteLine("Sum in Method33AE871B of Class5ECC9ECC is: " + 300.ToString());
    }

    public void Method39B9877D()
    {
        Console.WriteLine("Sum in Method39B9877D of Class5ECC9ECC is: " + 323.ToString());
    }

    public void MethodDCA2F0EC()
    {
        Console.WriteLine("Sum in MethodDCA2F0EC of Class5ECC9ECC is: " + 297.ToString());
    }

    public Class5ECC9ECC()
    {
    }
}
