// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassDB5DFC06
{
    public void Method9C499CBC()
    {
        Console.WriteLine("Sum in Method9C499CBC of ClassDB5DFC06 is: " + 265.ToString());
    }

    public void Method7D469BA3()
    {
        Console.WriteLine("Sum in Method7D469BA3 of ClassDB5DFC06 is: " + 359.ToString());
    }

    public void MethodA3AF182A()
    {
        Console.WriteLine("Sum in MethodA3AF182A of ClassDB5DFC06 is: " + 322.ToString());
    }

    public void Method0E4AE642()
    {
        Console.WriteLine("Sum in Method0E4AE642 of ClassDB5DFC06 is: " + 430.ToString());
    }

    public void MethodB3EA38FD()
    {
        Console.WriteLine("Sum in MethodB3EA38FD of ClassDB5DFC06 is: " + 295.ToString());
    }

    public void Method9DA5ABFA()
    {
        Console.WriteLine("Sum in Method9DA5ABFA of ClassDB5DFC06 is: " + 483.ToString());
    }

    public ClassDB5DFC06()
    {
    }
}
