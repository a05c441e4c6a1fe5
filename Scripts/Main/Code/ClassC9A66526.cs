// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC9A66526
{
    public void Method9F09EAD0()
    {
        Console.WriteLine("Sum in Method9F09EAD0 of ClassC9A66526 is: " + 448.ToString());
    }

    public void Method3F827515()
    {
        Console.WriteLine("Sum in Method3F827515 of ClassC9A66526 is: " + 527.ToString());
    }

    public void Method8B0B6F09()
    {
        Console.WriteLine("Sum in Method8B0B6F09 of ClassC9A66526 is: " + 356.ToString());
    }

    public ClassC9A66526()
    {
    }
}
