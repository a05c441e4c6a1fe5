// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class2EBF7862
{
    public void Method355ED6EA()
    {
        Console.WriteLine("Sum in Method355ED6EA of Class2EBF7862 is: " + 668.ToString());
    }

    public void Method8C7CA625()
    {
        Console.WriteLine("Sum in Method8C7CA625 of Class2EBF7862 is: " + 323.ToString());
    }

    public void MethodC567DF4F()
    {
        Console.WriteLine("Sum in MethodC567DF4F of Class2EBF7862 is: " + 364.ToString());
    }

    public void MethodECEE8B53()
    {
        Console.WriteLine("Sum in MethodECEE8B53 of Class2EBF7862 is: " + 285.ToString());
    }

    public void Method7AF99C40()
    {
        Console.WriteLine("Sum in Method7AF99C40 of Class2EBF7862 is: " + 330.ToString());
    }

    public void Method76B8D1E5()
    {
        Console.WriteLine("Sum in Method76B8D1E5 of Class2EBF7862 is: " + 431.ToString());
    }

    public Class2EBF7862()
    {
    }
}
