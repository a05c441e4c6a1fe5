// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class2F35C8D9
{
    public void MethodA6C63D24()
    {
        Console.WriteLine("Sum in MethodA6C63D24 of Class2F35C8D9 is: " + 284.ToString());
    }

    public void Method9FC32279()
    {
        Console.WriteLine("Sum in Method9FC32279 of Class2F35C8D9 is: " + 142.ToString());
    }

    public void MethodD743DF02()
    {
        Console.WriteLine("Sum in MethodD743DF02 of Class2F35C8D9 is: " + 340.ToString());
    }

    public Class2F35C8D9()
    {
    }
}
