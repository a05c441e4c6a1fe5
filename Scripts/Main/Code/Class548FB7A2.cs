// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class548FB7A2
{
    public void Method5AA1387A()
    {
        Console.WriteLine("Sum in Method5AA1387A of Class548FB7A2 is: " + 429.ToString());
    }

    public void Method955B8340()
    {
        Console.WriteLine("Sum in Method955B8340 of Class548FB7A2 is: " + 645.ToString());
    }

    public void Method3E525433()
    {
        Console.WriteLine("Sum in Method3E525433 of Class548FB7A2 is: " + 344.ToString());
    }

    public void Method5A55B03E()
    {
        Console.WriteLine("Sum in Method5A55B03E of Class548FB7A2 is: " + 224.ToString());
    }

    public void MethodA2EDE8E5()
    {
        Console.WriteLine("Sum in MethodA2EDE8E5 of Class548FB7A2 is: " + 219.ToString());
    }

    public void Method6B3FC28A()
    {
        Console.WriteLine("Sum in Method6B3FC28A of Class548FB7A2 is: " + 341.ToString());
    }

    public void Method0CBF943C()
    {
        Console.WriteLine("Sum in Method0CBF943C of Class548FB7A2 is: " + 313.ToString());
    }

    public Class548FB7A2()
    {
    }
}
