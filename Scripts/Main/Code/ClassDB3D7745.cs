// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassDB3D7745
{
    public void MethodF839A159()
    {
        Console.WriteLine("Sum in MethodF839A159 of ClassDB3D7745 is: " + 180.ToString());
    }

    public void Method9C8BCBEC()
    {
        Console.WriteLine("Sum in Method9C8BCBEC of ClassDB3D7745 is: " + 276.ToString());
    }

    public void Method3011D735()
    {
        Console.WriteLine("Sum in Method3011D735 of ClassDB3D7745 is: " + 228.ToString());
    }

    public void MethodF3C03B44()
    {
        Console.WriteLine("Sum in MethodF3C03B44 of ClassDB3D7745 is: " + 346.ToString());
    }

    public void Method2A1ABEBC()
    {
        Console.WriteLine("Sum in Method2A1ABEBC of ClassDB3D7745 is: " + 379.ToString());
    }

    public void Method6591C699()
    {
        Console.WriteLine("Sum in Method6591C699 of ClassDB3D7745 is: " + 499.ToString());
    }

    public void Method6773AD30()
    {
        Console.WriteLine("Sum in Method6773AD30 of ClassDB3D7745 is: " + 372.ToString());
    }

    public ClassDB3D7745()
    {
    }
}
