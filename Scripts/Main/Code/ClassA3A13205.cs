// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA3A13205
{
    public void Method6D71D58E()
    {
        Console.WriteLine("Sum in Method6D71D58E of ClassA3A13205 is: " + 380.ToString());
    }

    public void Method36AF91A8()
    {
        Console.WriteLine("Sum in Method36AF91A8 of ClassA3A13205 is: " + 200.ToString());
    }

    public void MethodBCFA921D()
    {
        Console.WriteLine("Sum in MethodBCFA921D of ClassA3A13205 is: " + 418.ToString());
    }

    public void Method3D804829()
    {
        Console.WriteLine("Sum in Method3D804829 of ClassA3A13205 is: " + 366.ToString());
    }

    public ClassA3A13205()
    {
    }
}
