// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassFB86CEE4
{
    public void MethodD15C4E10()
    {
        Console.WriteLine("Sum in MethodD15C4E10 of ClassFB86CEE4 is: " + 377.ToString());
    }

    public void Method391D30FA()
    {
        Console.WriteLine("Sum in Method391D30FA of ClassFB86CEE4 is: " + 403.ToString());
    }

    public void MethodF745F572()
    {
        Console.WriteLine("Sum in MethodF745F572 of ClassFB86CEE4 is: " + 321.ToString());
    }

    public void Method16862EBE()
    {
        Console.WriteLine("Sum in Method16862EBE of ClassFB86CEE4 is: " + 429.ToString());
    }

    public void MethodBED91C63()
    {
        Console.WriteLine("Sum in MethodBED91C63 of ClassFB86CEE4 is: " + 157.ToString());
    }

    public void Method9E8BC932()
    {
        Console.WriteLine("Sum in Method9E8BC932 of ClassFB86CEE4 is: " + 583.ToString());
    }

    public void Method01CA321D()
    {
        Console.WriteLine("Sum in Method01CA321D of ClassFB86CEE4 is: " + 286.ToString());
    }

    public ClassFB86CEE4()
    {
    }
}
