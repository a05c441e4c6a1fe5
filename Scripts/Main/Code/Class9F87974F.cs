// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class9F87974F
{
    public void Method635B2D2B()
    {
        Console.WriteLine("Sum in Method635B2D2B of Class9F87974F is: " + 293.ToString());
    }

    public void Method227D59A3()
    {
        Console.WriteLine("Sum in Method227D59A3 of Class9F87974F is: " + 364.ToString());
    }

    public void MethodE1ED21EC()
    {
        Console.WriteLine("Sum in MethodE1ED21EC of Class9F87974F is: " + 333.ToString());
    }

    public void MethodA0AECBBC()
    {
        Console.WriteLine("Sum in MethodA0AECBBC of Class9F87974F is: " + 394.ToString());
    }

    public void MethodCB674AF7()
    {
        Console.WriteLine("Sum in MethodCB674AF7 of Class9F87974F is: " + 523.ToString());
    }

    public void Method28A6A954()
    {
        Console.WriteLine("Sum in Method28A6A954 of Class9F87974F is: " + 439.ToString());
    }

    public void MethodDAE81779()
    {
        Console.WriteLine("Sum in MethodDAE81779 of Class9F87974F is: " + 496.ToString());
    }

    public Class9F87974F()
    {
    }
}
