// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassFC557684
{
    public void Method0A15AE8A()
    {
        Console.WriteLine("Sum in Method0A15AE8A of ClassFC557684 is: " + 509.ToString());
    }

    public void MethodA3FB6FDB()
    {
        Console.WriteLine("Sum in MethodA3FB6FDB of ClassFC557684 is: " + 249.ToString());
    }

    public void Method5999C03A()
    {
        Console.WriteLine("Sum in Method5999C03A of ClassFC557684 is: " + 254.ToString());
    }

    public void Method38FDE72A()
    {
        Console.WriteLine("Sum in Method38FDE72A of ClassFC557684 is: " + 350.ToString());
    }

    public ClassFC557684()
    {
    }
}
