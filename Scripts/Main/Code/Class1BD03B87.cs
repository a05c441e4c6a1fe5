// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class1BD03B87
{
    public void Method15D71A74()
    {
        Console.WriteLine("Sum in Method15D71A74 of Class1BD03B87 is: " + 462.ToString());
    }

    public void Method5949FE8E()
    {
        Console.WriteLine("Sum in Method5949FE8E of Class1BD03B87 is: " + 264.ToString());
    }

    public void Method1EB35740()
    {
        Console.WriteLine("Sum in Method1EB35740 of Class1BD03B87 is: " + 414.ToString());
    }

    public void MethodE9D46D56()
    {
        Console.WriteLine("Sum in MethodE9D46D56 of Class1BD03B87 is: " + 487.ToString());
    }

    public void MethodEDE8B61D()
    {
        Console.WriteLine("Sum in MethodEDE8B61D of Class1BD03B87 is: " + 317.ToString());
    }

    public void Method2C04A99E()
    {
        Console.WriteLine("Sum in Method2C04A99E of Class1BD03B87 is: " + 455.ToString());
    }

    public Class1BD03B87()
    {
    }
}
