// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassBFA035F9
{
    public void MethodA1B3D92F()
    {
        Console.WriteLine("Sum in MethodA1B3D92F of ClassBFA035F9 is: " + 503.ToString());
    }

    public void Method1570BFCF()
    {
        Console.WriteLine("Sum in Method1570BFCF of ClassBFA035F9 is: " + 323.ToString());
    }

    public void Method1D48424A()
    {
        Console.WriteLine("Sum in Method1D48424A of ClassBFA035F9 is: " + 525.ToString());
    }

    public void Method2D3AD22C()
    {
        Console.WriteLine("Sum in Method2D3AD22C of ClassBFA035F9 is: " + 383.ToString());
    }

    public void Method42706A0A()
    {
        Console.WriteLine("Sum in Method42706A0A of ClassBFA035F9 is: " + 270.ToString());
    }

    public ClassBFA035F9()
    {
    }
}
