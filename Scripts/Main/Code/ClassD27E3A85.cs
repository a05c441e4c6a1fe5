// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassD27E3A85
{
    public void Method164DA917()
    {
        Console.WriteLine("Sum in Method164DA917 of ClassD27E3A85 is: " + 354.ToString());
    }

    public void MethodB8E631A7()
    {
        Console.WriteLine("Sum in MethodB8E631A7 of ClassD27E3A85 is: " + 182.ToString());
    }

    public void MethodE97FA175()
    {
        Console.WriteLine("Sum in MethodE97FA175 of ClassD27E3A85 is: " + 334.ToString());
    }

    public void Method910A43FC()
    {
        Console.WriteLine("Sum in Method910A43FC of ClassD27E3A85 is: " + 382.ToString());
    }

    public void MethodA7E62C67()
    {
        Console.WriteLine("Sum in MethodA7E62C67 of ClassD27E3A85 is: " + 337.ToString());
    }

    public void Method439AEBE2()
    {
        Console.WriteLine("Sum in Method439AEBE2 of ClassD27E3A85 is: " + 420.ToString());
    }

    public ClassD27E3A85()
    {
    }
}
