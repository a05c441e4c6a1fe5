// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class4786563D
{
    public void Method0AB3F21C()
    {
        Console.WriteLine("Sum in Method0AB3F21C of Class4786563D is: " + 469.ToString());
    }

    public void Method99CC851E()
    {
        Console.WriteLine("Sum in Method99CC851E of Class4786563D is: " + 462.ToString());
    }

    public void Method895F31D4()
    {
        Console.WriteLine("Sum in Method895F31D4 of Class4786563D is: " + 456.ToString());
    }

    public void Method8A3D28D5()
    {
        Console.WriteLine("Sum in Method8A3D28D5 of Class4786563D is: " + 277.ToString());
    }

    public void MethodD92A5AF4()
    {
        Console.WriteLine("Sum in MethodD92A5AF4 of Class4786563D is: " + 281.ToString());
    }

    public void Method9CCBF786()
    {
        Console.WriteLine("Sum in Method9CCBF786 of Class4786563D is: " + 178.ToString());
    }

    public Class4786563D()
    {
    }
}
