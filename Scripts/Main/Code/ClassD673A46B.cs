// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassD673A46B
{
    public void Method8D7E5D49()
    {
        Console.WriteLine("Sum in Method8D7E5D49 of ClassD673A46B is: " + 285.ToString());
    }

    public void Method0DA1D5A9()
    {
        Console.WriteLine("Sum in Method0DA1D5A9 of ClassD673A46B is: " + 264.ToString());
    }

    public void MethodAF7526B3()
    {
        Console.WriteLine("Sum in MethodAF7526B3 of ClassD673A46B is: " + 442.ToString());
    }

    public void Method971AECF6()
    {
        Console.WriteLine("Sum in Method971AECF6 of ClassD673A46B is: " + 262.ToString());
    }

    public ClassD673A46B()
    {
    }
}
