// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class1EAA9E82
{
    public void Method7A706059()
    {
        Console.WriteLine("Sum in Method7A706059 of Class1EAA9E82 is: " + 618.ToString());
    }

    public void MethodEA98A923()
    {
        Console.WriteLine("Sum in MethodEA98A923 of Class1EAA9E82 is: " + 320.ToString());
    }

    public void Method685AA67B()
    {
        Console.WriteLine("Sum in Method685AA67B of Class1EAA9E82 is: " + 464.ToString());
    }

    public void Method395654AA()
    {
        Console.WriteLine("Sum in Method395654AA of Class1EAA9E82 is: " + 409.ToString());
    }

    public void Method18C0A2CA()
    {
        Console.WriteLine("Sum in Method18C0A2CA of Class1EAA9E82 is: " + 106.ToString());
    }

    public Class1EAA9E82()
    {
    }
}
