// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE25334B9
{
    public void Method46D5036A()
    {
        Console.WriteLine("Sum in Method46D5036A of ClassE25334B9 is: " + 358.ToString());
    }

    public void MethodA8144D70()
    {
        Console.WriteLine("Sum in MethodA8144D70 of ClassE25334B9 is: " + 240.ToString());
    }

    public void Method4DA51715()
    {
        Console.WriteLine("Sum in Method4DA51715 of ClassE25334B9 is: " + 326.ToString());
    }

    public void Method4E0E0381()
    {
        Console.WriteLine("Sum in Method4E0E0381 of ClassE25334B9 is: " + 452.ToString());
    }

    public void MethodFCB07897()
    {
        Console.WriteLine("Sum in MethodFCB07897 of ClassE25334B9 is: " + 423.ToString());
    }

    public void Method4273AB89()
    {
        Console.WriteLine("Sum in Method4273AB89 of ClassE25334B9 is: " + 259.ToString());
    }

    public void Method4B2B321B()
    {
        Console.WriteLine("Sum in Method4B2B321B of ClassE25334B9 is: " + 383.ToString());
    }

    public ClassE25334B9()
    {
    }
}
