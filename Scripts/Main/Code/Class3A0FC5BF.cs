// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class3A0FC5BF
{
    public void MethodB6EA6274()
    {
        Console.WriteLine("Sum in MethodB6EA6274 of Class3A0FC5BF is: " + 125.ToString());
    }

    public void Method9DF56A0E()
    {
        Console.WriteLine("Sum in Method9DF56A0E of Class3A0FC5BF is: " + 373.ToString());
    }

    public void Method7CA2CF5C()
    {
        Console.WriteLine("Sum in Method7CA2CF5C of Class3A0FC5BF is: " + 483.ToString());
    }

    public void Method1B805DC6()
    {
        Console.WriteLine("Sum in Method1B805DC6 of Class3A0FC5BF is: " + 698.ToString());
    }

    public void Method78C20383()
    {
        Console.WriteLine("Sum in Method78C20383 of Class3A0FC5BF is: " + 389.ToString());
    }

    public void Method97C1338B()
    {
        Console.WriteLine("Sum in Method97C1338B of Class3A0FC5BF is: " + 131.ToString());
    }

    public void Method4D747185()
    {
        Console.WriteLine("Sum in Method4D747185 of Class3A0FC5BF is: " + 387.ToString());
    }

    public Class3A0FC5BF()
    {
    }
}
