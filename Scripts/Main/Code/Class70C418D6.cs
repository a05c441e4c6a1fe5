// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class70C418D6
{
    public void MethodE248618C()
    {
        Console.WriteLine("Sum in MethodE248618C of Class70C418D6 is: " + 254.ToString());
    }

    public void Method372B769E()
    {
        Console.WriteLine("Sum in Method372B769E of Class70C418D6 is: " + 265.ToString());
    }

    public void Method6B87F630()
    {
        Console.WriteLine("Sum in Method6B87F630 of Class70C418D6 is: " + 270.ToString());
    }

    public void MethodE992DC0E()
    {
        Console.WriteLine("Sum in MethodE992DC0E of Class70C418D6 is: " + 270.ToString());
    }

    public void MethodF4CC375C()
    {
        Console.WriteLine("Sum in MethodF4CC375C of Class70C418D6 is: " + 357.ToString());
    }

    public void MethodF9CD29B5()
    {
        Console.WriteLine("Sum in MethodF9CD29B5 of Class70C418D6 is: " + 440.ToString());
    }

    public void MethodA5E8320A()
    {
        Console.WriteLine("Sum in MethodA5E8320A of Class70C418D6 is: " + 150.ToString());
    }

    public Class70C418D6()
    {
    }
}
