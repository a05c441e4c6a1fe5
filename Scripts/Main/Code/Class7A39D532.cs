// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class7A39D532
{
    public void Method6FBDF851()
    {
        Console.WriteLine("Sum in Method6FBDF851 of Class7A39D532 is: " + 453.ToString());
    }

    public void Method16F18AC1()
    {
        Console.WriteLine("Sum in Method16F18AC1 of Class7A39D532 is: " + 414.ToString());
    }

    public void Method50788FB3()
    {
        Console.WriteLine("Sum in Method50788FB3 of Class7A39D532 is: " + 419.ToString());
    }

    public void Method68DA4C9E()
    {
        Console.WriteLine("Sum in Method68DA4C9E of Class7A39D532 is: " + 453.ToString());
    }

    public void Method1BE4C436()
    {
        Console.WriteLine("Sum in Method1BE4C436 of Class7A39D532 is: " + 349.ToString());
    }

    public void Method7C9B21F8()
    {
        Console.WriteLine("Sum in Method7C9B21F8 of Class7A39D532 is: " + 322.ToString());
    }

    public Class7A39D532()
    {
    }
}
