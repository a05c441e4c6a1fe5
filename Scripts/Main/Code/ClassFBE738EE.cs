// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassFBE738EE
{
    public void MethodFE266D2D()
    {
        Console.WriteLine("Sum in MethodFE266D2D of ClassFBE738EE is: " + 423.ToString());
    }

    public void MethodEF8BB42D()
    {
        Console.WriteLine("Sum in MethodEF8BB42D of ClassFBE738EE is: " + 177.ToString());
    }

    public void MethodED1A8027()
    {
        Console.WriteLine("Sum in MethodED1A8027 of ClassFBE738EE is: " + 286.ToString());
    }

    public ClassFBE738EE()
    {
    }
}
