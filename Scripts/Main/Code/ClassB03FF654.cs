// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassB03FF654
{
    public void Method2B34032D()
    {
        Console.WriteLine("Sum in Method2B34032D of ClassB03FF654 is: " + 200.ToString());
    }

    public void MethodC525899A()
    {
        Console.WriteLine("Sum in MethodC525899A of ClassB03FF654 is: " + 340.ToString());
    }

    public void Method006D44D0()
    {
        Console.WriteLine("Sum in Method006D44D0 of ClassB03FF654 is: " + 423.ToString());
    }

    public void Method12354D6D()
    {
        Console.WriteLine("Sum in Method12354D6D of ClassB03FF654 is: " + 345.ToString());
    }

    public void MethodE0AC7BB5()
    {
        Console.WriteLine("Sum in MethodE0AC7BB5 of ClassB03FF654 is: " + 500.ToString());
    }

    public void Method9C561509()
    {
        Console.WriteLine("Sum in Method9C561509 of ClassB03FF654 is: " + 474.ToString());
    }

    public ClassB03FF654()
    {
    }
}
