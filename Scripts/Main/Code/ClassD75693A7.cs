// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassD75693A7
{
    public void Method67BE3001()
    {
        Console.WriteLine("Sum in Method67BE3001 of ClassD75693A7 is: " + 513.ToString());
    }

    public void Method613B8E69()
    {
        Console.WriteLine("Sum in Method613B8E69 of ClassD75693A7 is: " + 427.ToString());
    }

    public void Method98115810()
    {
        Console.WriteLine("Sum in Method98115810 of ClassD75693A7 is: " + 264.ToString());
    }

    public void Method0D4648FF()
    {
        Console.WriteLine("Sum in Method0D4648FF of ClassD75693A7 is: " + 430.ToString());
    }

    public void Method80C5DFEA()
    {
        Console.WriteLine("Sum in Method80C5DFEA of ClassD75693A7 is: " + 297.ToString());
    }

    public ClassD75693A7()
    {
    }
}
