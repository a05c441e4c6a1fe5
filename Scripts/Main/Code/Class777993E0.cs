// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class777993E0
{
    public void Method6B45D360()
    {
        Console.WriteLine("Sum in Method6B45D360 of Class777993E0 is: " + 351.ToString());
    }

    public void Method8F31AF0E()
    {
        Console.WriteLine("Sum in Method8F31AF0E of Class777993E0 is: " + 326.ToString());
    }

    public void MethodA2755F51()
    {
        Console.WriteLine("Sum in MethodA2755F51 of Class777993E0 is: " + 645.ToString());
    }

    public void Method869A5FA1()
    {
        Console.WriteLine("Sum in Method869A5FA1 of Class777993E0 is: " + 475.ToString());
    }

    public void Method58A1F342()
    {
        Console.WriteLine("Sum in Method58A1F342 of Class777993E0 is: " + 323.ToString());
    }

    public void Method6600F4DE()
    {
        Console.WriteLine("Sum in Method6600F4DE of Class777993E0 is: " + 416.ToString());
    }

    public void Method1E8C04E4()
    {
        Console.WriteLine("Sum in Method1E8C04E4 of Class777993E0 is: " + 256.ToString());
    }

    public Class777993E0()
    {
    }
}
