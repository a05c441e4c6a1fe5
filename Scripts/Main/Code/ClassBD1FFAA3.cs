// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassBD1FFAA3
{
    public void MethodE2862F46()
    {
        Console.WriteLine("Sum in MethodE2862F46 of ClassBD1FFAA3 is: " + 434.ToString());
    }

    public void Method1CE52E77()
    {
        Console.WriteLine("Sum in Method1CE52E77 of ClassBD1FFAA3 is: " + 632.ToString());
    }

    public void Method1BD57BF3()
    {
        Console.WriteLine("Sum in Method1BD57BF3 of ClassBD1FFAA3 is: " + 363.ToString());
    }

    public void Method3D41BAAB()
    {
        Console.WriteLine("Sum in Method3D41BAAB of ClassBD1FFAA3 is: " + 381.ToString());
    }

    public void Method785A81E2()
    {
        Console.WriteLine("Sum in Method785A81E2 of ClassBD1FFAA3 is: " + 335.ToString());
    }

    public void Method1DF93637()
    {
        Console.WriteLine("Sum in Method1DF93637 of ClassBD1FFAA3 is: " + 354.ToString());
    }

    public void MethodFAFB319B()
    {
        Console.WriteLine("Sum in MethodFAFB319B of ClassBD1FFAA3 is: " + 548.ToString());
    }

    public ClassBD1FFAA3()
    {
    }
}
