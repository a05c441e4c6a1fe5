// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class46E9E25D
{
    public void Method70B64764()
    {
        Console.WriteLine("Sum in Method70B64764 of Class46E9E25D is: " + 651.ToString());
    }

    public void Method78F648FE()
    {
        Console.WriteLine("Sum in Method78F648FE of Class46E9E25D is: " + 419.ToString());
    }

    public void Method95E269A1()
    {
        Console.WriteLine("Sum in Method95E269A1 of Class46E9E25D is: " + 326.ToString());
    }

    public void MethodBC0CCBA2()
    {
        Console.WriteLine("Sum in MethodBC0CCBA2 of Class46E9E25D is: " + 342.ToString());
    }

    public void Method89A5DE11()
    {
        Console.WriteLine("Sum in Method89A5DE11 of Class46E9E25D is: " + 327.ToString());
    }

    public void Method022F1503()
    {
        Console.WriteLine("Sum in Method022F1503 of Class46E9E25D is: " + 316.ToString());
    }

    public Class46E9E25D()
    {
    }
}
