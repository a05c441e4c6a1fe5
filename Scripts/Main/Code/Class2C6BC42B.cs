// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class2C6BC42B
{
    public void Method9E988C89()
    {
        Console.WriteLine("Sum in Method9E988C89 of Class2C6BC42B is: " + 329.ToString());
    }

    public void Method6C475525()
    {
        Console.WriteLine("Sum in Method6C475525 of Class2C6BC42B is: " + 163.ToString());
    }

    public void MethodE483DEEF()
    {
        Console.WriteLine("Sum in MethodE483DEEF of Class2C6BC42B is: " + 439.ToString());
    }

    public void Method0F157361()
    {
        Console.WriteLine("Sum in Method0F157361 of Class2C6BC42B is: " + 370.ToString());
    }

    public Class2C6BC42B()
    {
    }
}
