// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class4FA766CC
{
    public void Method85D037A9()
    {
        Console.WriteLine("Sum in Method85D037A9 of Class4FA766CC is: " + 244.ToString());
    }

    public void MethodFB7757DD()
    {
        Console.WriteLine("Sum in MethodFB7757DD of Class4FA766CC is: " + 189.ToString());
    }

    public void Method9F0345E1()
    {
        Console.WriteLine("Sum in Method9F0345E1 of Class4FA766CC is: " + 392.ToString());
    }

    public void MethodB685D61D()
    {
        Console.WriteLine("Sum in MethodB685D61D of Class4FA766CC is: " + 241.ToString());
    }

    public void Method0279FA57()
    {
        Console.WriteLine("Sum in Method0279FA57 of Class4FA766CC is: " + 377.ToString());
    }

    public void Method9606AFDD()
    {
        Console.WriteLine("Sum in Method9606AFDD of Class4FA766CC is: " + 322.ToString());
    }

    public Class4FA766CC()
    {
    }
}
