// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassF70C9A24
{
    public void Method5B857B71()
    {
        Console.WriteLine("Sum in Method5B857B71 of ClassF70C9A24 is: " + 445.ToString());
    }

    public void Method7211D9F8()
    {
        Console.WriteLine("Sum in Method7211D9F8 of ClassF70C9A24 is: " + 383.ToString());
    }

    public void MethodD4BB2FE4()
    {
        Console.WriteLine("Sum in MethodD4BB2FE4 of ClassF70C9A24 is: " + 377.ToString());
    }

    public void Method022B850D()
    {
        Console.WriteLine("Sum in Method022B850D of ClassF70C9A24 is: " + 448.ToString());
    }

    public void Method89D4D7B0()
    {
        Console.WriteLine("Sum in Method89D4D7B0 of ClassF70C9A24 is: " + 355.ToString());
    }

    public void MethodF322EE38()
    {
        Console.WriteLine("Sum in MethodF322EE38 of ClassF70C9A24 is: " + 352.ToString());
    }

    public void Method0498F83E()
    {
        Console.WriteLine("Sum in Method0498F83E of ClassF70C9A24 is: " + 260.ToString());
    }

    public ClassF70C9A24()
    {
    }
}
