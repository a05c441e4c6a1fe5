// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class9EDDF52C
{
    public void Method65938581()
    {
        Console.WriteLine("Sum in Method65938581 of Class9EDDF52C is: " + 165.ToString());
    }

    public void Method0E6E1AF7()
    {
        Console.WriteLine("Sum in Method0E6E1AF7 of Class9EDDF52C is: " + 344.ToString());
    }

    public void Method019F6198()
    {
        Console.WriteLine("Sum in Method019F6198 of Class9EDDF52C is: " + 432.ToString());
    }

    public void Method7E0DFAD6()
    {
        Console.WriteLine("Sum in Method7E0DFAD6 of Class9EDDF52C is: " + 402.ToString());
    }

    public void Method07EB4DD9()
    {
        Console.WriteLine("Sum in Method07EB4DD9 of Class9EDDF52C is: " + 144.ToString());
    }

    public void Method04BE4F7D()
    {
        Console.WriteLine("Sum in Method04BE4F7D of Class9EDDF52C is: " + 412.ToString());
    }

    public void MethodE01D4340()
    {
        Console.WriteLine("Sum in MethodE01D4340 of Class9EDDF52C is: " + 401.ToString());
    }

    public Class9EDDF52C()
    {
    }
}
