// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class66669A28
{
    public void Method5E98171C()
    {
        Console.WriteLine("Sum in Method5E98171C of Class66669A28 is: " + 358.ToString());
    }

    public void Method8C7A37FB()
    {
        Console.WriteLine("Sum in Method8C7A37FB of Class66669A28 is: " + 337.ToString());
    }

    public void MethodCE27412A()
    {
        Console.WriteLine("Sum in MethodCE27412A of Class66669A28 is: " + 318.ToString());
    }

    public void MethodB63C598F()
    {
        Console.WriteLine("Sum in MethodB63C598F of Class66669A28 is: " + 128.ToString());
    }

    public void Method27D7C66F()
    {
        Console.WriteLine("Sum in Method27D7C66F of Class66669A28 is: " + 453.ToString());
    }

    public Class66669A28()
    {
    }
}
