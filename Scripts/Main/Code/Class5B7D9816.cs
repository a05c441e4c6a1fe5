// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class5B7D9816
{
    public void Method0B069F23()
    {
        Console.WriteLine("Sum in Method0B069F23 of Class5B7D9816 is: " + 431.ToString());
    }

    public void MethodDDD26691()
    {
        Console.WriteLine("Sum in MethodDDD26691 of Class5B7D9816 is: " + 464.ToString());
    }

    public void MethodA2607235()
    {
        Console.WriteLine("Sum in MethodA2607235 of Class5B7D9816 is: " + 330.ToString());
    }

    public void Method86B38318()
    {
        Console.WriteLine("Sum in Method86B38318 of Class5B7D9816 is: " + 487.ToString());
    }

    public void Method82156735()
    {
        Console.WriteLine("Sum in Method82156735 of Class5B7D9816 is: " + 578.ToString());
    }

    public void Method23CE6733()
    {
        Console.WriteLine("Sum in Method23CE6733 of Class5B7D9816 is: " + 399.ToString());
    }

    public void MethodE7EF3FD1()
    {
        Console.WriteLine("Sum in MethodE7EF3FD1 of Class5B7D9816 is: " + 513.ToString());
    }

    public Class5B7D9816()
    {
    }
}
