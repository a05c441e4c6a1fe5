// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC3D51CC7
{
    public void Method3A5C46A1()
    {
        Console.WriteLine("Sum in Method3A5C46A1 of ClassC3D51CC7 is: " + 345.ToString());
    }

    public void Method7635F45E()
    {
        Console.WriteLine("Sum in Method7635F45E of ClassC3D51CC7 is: " + 293.ToString());
    }

    public void Method1CD8847D()
    {
        Console.WriteLine("Sum in Method1CD8847D of ClassC3D51CC7 is: " + 577.ToString());
    }

    public void MethodE12053EF()
    {
        Console.WriteLine("Sum in MethodE12053EF of ClassC3D51CC7 is: " + 295.ToString());
    }

    public void Method51A2BE33()
    {
        Console.WriteLine("Sum in Method51A2BE33 of ClassC3D51CC7 is: " + 334.ToString());
    }

    public void Method71269BBE()
    {
        Console.WriteLine("Sum in Method71269BBE of ClassC3D51CC7 is: " + 460.ToString());
    }

    public void Method398E923D()
    {
        Console.WriteLine("Sum in Method398E923D of ClassC3D51CC7 is: " + 295.ToString());
    }

    public ClassC3D51CC7()
    {
    }
}
