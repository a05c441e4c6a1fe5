// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassBFAD2760
{
    public void Method3D5BEE85()
    {
        Console.WriteLine("Sum in Method3D5BEE85 of ClassBFAD2760 is: " + 404.ToString());
    }

    public void MethodC5693F41()
    {
        Console.WriteLine("Sum in MethodC5693F41 of ClassBFAD2760 is: " + 299.ToString());
    }

    public void MethodC8E742B3()
    {
        Console.WriteLine("Sum in MethodC8E742B3 of ClassBFAD2760 is: " + 658.ToString());
    }

    public void Method05C58EDE()
    {
        Console.WriteLine("Sum in Method05C58EDE of ClassBFAD2760 is: " + 432.ToString());
    }

    public void MethodEAAADF7D()
    {
        Console.WriteLine("Sum in MethodEAAADF7D of ClassBFAD2760 is: " + 283.ToString());
    }

    public ClassBFAD2760()
    {
    }
}
