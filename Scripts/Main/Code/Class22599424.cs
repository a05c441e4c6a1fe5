// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class22599424
{
    public void Method8CDD7E02()
    {
        Console.WriteLine("Sum in Method8CDD7E02 of Class22599424 is: " + 417.ToString());
    }

    public void Method426B450B()
    {
        Console.WriteLine("Sum in Method426B450B of Class22599424 is: " + 405.ToString());
    }

    public void Method8980EACA()
    {
        Console.WriteLine("Sum in Method8980EACA of Class22599424 is: " + 454.ToString());
    }

    public void MethodEC1A4788()
    {
        Console.WriteLine("Sum in MethodEC1A4788 of Class22599424 is: " + 234.ToString());
    }

    public void Method294DA1BA()
    {
        Console.WriteLine("Sum in Method294DA1BA of Class22599424 is: " + 378.ToString());
    }

    public void Method62B73B72()
    {
        Console.WriteLine("Sum in Method62B73B72 of Class22599424 is: " + 271.ToString());
    }

    public void Method197B1A7A()
    {
        Console.WriteLine("Sum in Method197B1A7A of Class22599424 is: " + 459.ToString());
    }

    public Class22599424()
    {
    }
}
