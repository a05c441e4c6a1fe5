// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassAB0CE203
{
    public void MethodF80DBE22()
    {
        Console.WriteLine("Sum in MethodF80DBE22 of ClassAB0CE203 is: " + 320.ToString());
    }

    public void Method9F644471()
    {
        Console.WriteLine("Sum in Method9F644471 of ClassAB0CE203 is: " + 358.ToString());
    }

    public void MethodF2FEAC6D()
    {
        Console.WriteLine("Sum in MethodF2FEAC6D of ClassAB0CE203 is: " + 499.ToString());
    }

    public void Method58A30585()
    {
        Console.WriteLine("Sum in Method58A30585 of ClassAB0CE203 is: " + 392.ToString());
    }

    public void Method5CADA18E()
    {
        Console.WriteLine("Sum in Method5CADA18E of ClassAB0CE203 is: " + 276.ToString());
    }

    public void MethodA7C538D6()
    {
        Console.WriteLine("Sum in MethodA7C538D6 of ClassAB0CE203 is: " + 404.ToString());
    }

    public ClassAB0CE203()
    {
    }
}
