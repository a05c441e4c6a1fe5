// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class5A7EA1B3
{
    public void Method2EAF1EEB()
    {
        Console.WriteLine("Sum in Method2EAF1EEB of Class5A7EA1B3 is: " + 424.ToString());
    }

    public void MethodD6433B5D()
    {
        Console.WriteLine("Sum in MethodD6433B5D of Class5A7EA1B3 is: " + 375.ToString());
    }

    public void Method9A30077E()
    {
        Console.WriteLine("Sum in Method9A30077E of Class5A7EA1B3 is: " + 372.ToString());
    }

    public void Method47975B49()
    {
        Console.WriteLine("Sum in Method47975B49 of Class5A7EA1B3 is: " + 378.ToString());
    }

    public Class5A7EA1B3()
    {
    }
}
