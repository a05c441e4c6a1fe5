// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class7933E572
{
    public void Method3EBCE79B()
    {
        Console.WriteLine("Sum in Method3EBCE79B of Class7933E572 is: " + 402.ToString());
    }

    public void Method7E490E89()
    {
        Console.WriteLine("Sum in Method7E490E89 of Class7933E572 is: " + 251.ToString());
    }

    public void Method4D9BB859()
    {
        Console.WriteLine("Sum in Method4D9BB859 of Class7933E572 is: " + 355.ToString());
    }

    public Class7933E572()
    {
    }
}
