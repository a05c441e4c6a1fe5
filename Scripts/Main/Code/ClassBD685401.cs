// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassBD685401
{
    public void Method5692C4EC()
    {
        Console.WriteLine("Sum in Method5692C4EC of ClassBD685401 is: " + 447.ToString());
    }

    public void Method1371DBF5()
    {
        Console.WriteLine("Sum in Method1371DBF5 of ClassBD685401 is: " + 392.ToString());
    }

    public void Method0AF8A6DE()
    {
        Console.WriteLine("Sum in Method0AF8A6DE of ClassBD685401 is: " + 407.ToString());
    }

    public ClassBD685401()
    {
    }
}
