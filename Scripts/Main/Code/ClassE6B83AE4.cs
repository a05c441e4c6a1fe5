// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE6B83AE4
{
    public void Method5445D04A()
    {
        Console.WriteLine("Sum in Method5445D04A of ClassE6B83AE4 is: " + 259.ToString());
    }

    public void MethodFDCD196D()
    {
        Console.WriteLine("Sum in MethodFDCD196D of ClassE6B83AE4 is: " + 290.ToString());
    }

    public void Method7EB36152()
    {
        Console.WriteLine("Sum in Method7EB36152 of ClassE6B83AE4 is: " + 331.ToString());
    }

    public void MethodF4647D75()
    {
        Console.WriteLine("Sum in MethodF4647D75 of ClassE6B83AE4 is: " + 402.ToString());
    }

    public void Method8D1719AF()
    {
        Console.WriteLine("Sum in Method8D1719AF of ClassE6B83AE4 is: " + 169.ToString());
    }

    public void MethodFA95564A()
    {
        Console.WriteLine("Sum in MethodFA95564A of ClassE6B83AE4 is: " + 373.ToString());
    }

    public void Method09E1A449()
    {
        Console.WriteLine("Sum in Method09E1A449 of ClassE6B83AE4 is: " + 202.ToString());
    }

    public ClassE6B83AE4()
    {
    }
}
