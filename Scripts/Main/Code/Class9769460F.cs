// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class9769460F
{
    public void Method40E34968()
    {
        Console.WriteLine("Sum in Method40E34968 of Class9769460F is: " + 237.ToString());
    }

    public void Method12B5EE11()
    {
        Console.WriteLine("Sum in Method12B5EE11 of Class9769460F is: " + 293.ToString());
    }

    public void Method8923E1D7()
    {
        Console.WriteLine("Sum in Method8923E1D7 of Class9769460F is: " + 342.ToString());
    }

    public Class9769460F()
    {
    }
}
