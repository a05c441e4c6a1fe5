// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE954C8C2
{
    public void Method78D0C400()
    {
        Console.WriteLine("Sum in Method78D0C400 of ClassE954C8C2 is: " + 372.ToString());
    }

    public void Method48256D07()
    {
        Console.WriteLine("Sum in Method48256D07 of ClassE954C8C2 is: " + 426.ToString());
    }

    public void Method4A3F526A()
    {
        Console.WriteLine("Sum in Method4A3F526A of ClassE954C8C2 is: " + 506.ToString());
    }

    public void Method95B6EC81()
    {
        Console.WriteLine("Sum in Method95B6EC81 of ClassE954C8C2 is: " + 164.ToString());
    }

    public ClassE954C8C2()
    {
    }
}
