// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class10D437D4
{
    public void Method9BAF0F0D()
    {
        Console.WriteLine("Sum in Method9BAF0F0D of Class10D437D4 is: " + 424.ToString());
    }

    public void Method2B12528A()
    {
        Console.WriteLine("Sum in Method2B12528A of Class10D437D4 is: " + 409.ToString());
    }

    public void MethodD52DE1A5()
    {
        Console.WriteLine("Sum in MethodD52DE1A5 of Class10D437D4 is: " + 460.ToString());
    }

    public Class10D437D4()
    {
    }
}
