// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC21C9713
{
    public void Method7413ECA5()
    {
        Console.WriteLine("Sum in Method7413ECA5 of ClassC21C9713 is: " + 276.ToString());
    }

    public void MethodB2098375()
    {
        Console.WriteLine("Sum in MethodB2098375 of ClassC21C9713 is: " + 314.ToString());
    }

    public void Method3BF9B838()
    {
        Console.WriteLine("Sum in Method3BF9B838 of ClassC21C9713 is: " + 399.ToString());
    }

    public void Method26E91D9D()
    {
        Console.WriteLine("Sum in Method26E91D9D of ClassC21C9713 is: " + 535.ToString());
    }

    public void MethodB8D8DAC4()
    {
        Console.WriteLine("Sum in MethodB8D8DAC4 of ClassC21C9713 is: " + 188.ToString());
    }

    public void Method89F2AAEF()
    {
        Console.WriteLine("Sum in Method89F2AAEF of ClassC21C9713 is: " + 560.ToString());
    }

    public ClassC21C9713()
    {
    }
}
