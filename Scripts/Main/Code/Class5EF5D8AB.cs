// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class5EF5D8AB
{
    public void Method0F3DCA02()
    {
        Console.WriteLine("Sum in Method0F3DCA02 of Class5EF5D8AB is: " + 326.ToString());
    }

    public void MethodB3726EF9()
    {
        Console.WriteLine("Sum in MethodB3726EF9 of Class5EF5D8AB is: " + 323.ToString());
    }

    public void Method41A8984B()
    {
        Console.WriteLine("Sum in Method41A8984B of Class5EF5D8AB is: " + 422.ToString());
    }

    public void Method1CA78A9E()
    {
        Console.WriteLine("Sum in Method1CA78A9E of Class5EF5D8AB is: " + 326.ToString());
    }

    public void Method4D1C1BCE()
    {
        Console.WriteLine("Sum in Method4D1C1BCE of Class5EF5D8AB is: " + 526.ToString());
    }

    public Class5EF5D8AB()
    {
    }
}
