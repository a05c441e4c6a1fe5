// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class206F872F
{
    public void MethodE931A25D()
    {
        Console.WriteLine("Sum in MethodE931A25D of Class206F872F is: " + 321.ToString());
    }

    public void MethodACC64F27()
    {
        Console.WriteLine("Sum in MethodACC64F27 of Class206F872F is: " + 597.ToString());
    }

    public void MethodD1CB05D4()
    {
        Console.WriteLine("Sum in MethodD1CB05D4 of Class206F872F is: " + 379.ToString());
    }

    public Class206F872F()
    {
    }
}
