// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassAEAAD028
{
    public void Method9222FEA9()
    {
        Console.WriteLine("Sum in Method9222FEA9 of ClassAEAAD028 is: " + 287.ToString());
    }

    public void Method421EDFB8()
    {
        Console.WriteLine("Sum in Method421EDFB8 of ClassAEAAD028 is: " + 351.ToString());
    }

    public void Method0683A240()
    {
        Console.WriteLine("Sum in Method0683A240 of ClassAEAAD028 is: " + 472.ToString());
    }

    public void MethodABCD4096()
    {
        Console.WriteLine("Sum in MethodABCD4096 of ClassAEAAD028 is: " + 587.ToString());
    }

    public void Method12222EE7()
    {
        Console.WriteLine("Sum in Method12222EE7 of ClassAEAAD028 is: " + 415.ToString());
    }

    public ClassAEAAD028()
    {
    }
}
