// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class5C9E5DE3
{
    public void Method82BC19B8()
    {
        Console.WriteLine("Sum in Method82BC19B8 of Class5C9E5DE3 is: " + 341.ToString());
    }

    public void Method991E9635()
    {
        Console.WriteLine("Sum in Method991E9635 of Class5C9E5DE3 is: " + 429.ToString());
    }

    public void Method7912037F()
    {
        Console.WriteLine("Sum in Method7912037F of Class5C9E5DE3 is: " + 343.ToString());
    }

    public void Method67C83371()
    {
        Console.WriteLine("Sum in Method67C83371 of Class5C9E5DE3 is: " + 108.ToString());
    }

    public void Method9CAB7FCB()
    {
        Console.WriteLine("Sum in Method9CAB7FCB of Class5C9E5DE3 is: " + 568.ToString());
    }

    public void Method4DBCCAC8()
    {
        Console.WriteLine("Sum in Method4DBCCAC8 of Class5C9E5DE3 is: " + 445.ToString());
    }

    public void MethodE86702B2()
    {
        Console.WriteLine("Sum in MethodE86702B2 of Class5C9E5DE3 is: " + 505.ToString());
    }

    public Class5C9E5DE3()
    {
    }
}
