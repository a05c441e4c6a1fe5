// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class2382C05A
{
    public void Method35391EB8()
    {
        Console.WriteLine("Sum in Method35391EB8 of Class2382C05A is: " + 214.ToString());
    }

    public void Method5316B58E()
    {
        Console.WriteLine("Sum in Method5316B58E of Class2382C05A is: " + 459.ToString());
    }

    public void Method840FB85E()
    {
        Console.WriteLine("Sum in Method840FB85E of Class2382C05A is: " + 431.ToString());
    }

    public void MethodC6FDA47B()
    {
        Console.WriteLine("Sum in MethodC6FDA47B of Class2382C05A is: " + 315.ToString());
    }

    public void Method8895B792()
    {
        Console.WriteLine("Sum in Method8895B792 of Class2382C05A is: " + 472.ToString());
    }

    public void MethodCCE40915()
    {
        Console.WriteLine("Sum in MethodCCE40915 of Class2382C05A is: " + 270.ToString());
    }

    public void MethodB984BF2D()
    {
        Console.WriteLine("Sum in MethodB984BF2D of Class2382C05A is: " + 276.ToString());
    }

    public Class2382C05A()
    {
    }
}
