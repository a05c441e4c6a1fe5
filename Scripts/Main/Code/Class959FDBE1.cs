// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class959FDBE1
{
    public void Method70672F25()
    {
        Console.WriteLine("Sum in Method70672F25 of Class959FDBE1 is: " + 299.ToString());
    }

    public void MethodBB134F37()
    {
        Console.WriteLine("Sum in MethodBB134F37 of Class959FDBE1 is: " + 508.ToString());
    }

    public void Method03FA2C3A()
    {
        Console.WriteLine("Sum in Method03FA2C3A of Class959FDBE1 is: " + 175.ToString());
    }

    public void Method61FB7733()
    {
        Console.WriteLine("Sum in Method61FB7733 of Class959FDBE1 is: " + 303.ToString());
    }

    public void MethodCD3C2956()
    {
        Console.WriteLine("Sum in MethodCD3C2956 of Class959FDBE1 is: " + 595.ToString());
    }

    public void MethodC51E28E9()
    {
        Console.WriteLine("Sum in MethodC51E28E9 of Class959FDBE1 is: " + 450.ToString());
    }

    public Class959FDBE1()
    {
    }
}
