// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class3CD0CF45
{
    public void MethodA89BB5C7()
    {
        Console.WriteLine("Sum in MethodA89BB5C7 of Class3CD0CF45 is: " + 415.ToString());
    }

    public void Method89D95780()
    {
        Console.WriteLine("Sum in Method89D95780 of Class3CD0CF45 is: " + 120.ToString());
    }

    public void MethodB7F2D8D9()
    {
        Console.WriteLine("Sum in MethodB7F2D8D9 of Class3CD0CF45 is: " + 331.ToString());
    }

    public void MethodC3EA0CDC()
    {
        Console.WriteLine("Sum in MethodC3EA0CDC of Class3CD0CF45 is: " + 680.ToString());
    }

    public void Method3E87FF6F()
    {
        Console.WriteLine("Sum in Method3E87FF6F of Class3CD0CF45 is: " + 217.ToString());
    }

    public void Method9EE13942()
    {
        Console.WriteLine("Sum in Method9EE13942 of Class3CD0CF45 is: " + 471.ToString());
    }

    public Class3CD0CF45()
    {
    }
}
