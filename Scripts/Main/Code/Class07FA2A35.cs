// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class07FA2A35
{
    public void Method46B3D660()
    {
        Console.WriteLine("Sum in Method46B3D660 of Class07FA2A35 is: " + 448.ToString());
    }

    public void Method9B252E55()
    {
        Console.WriteLine("Sum in Method9B252E55 of Class07FA2A35 is: " + 337.ToString());
    }

    public void Method9BF76FF0()
    {
        Console.WriteLine("Sum in Method9BF76FF0 of Class07FA2A35 is: " + 440.ToString());
    }

    public Class07FA2A35()
    {
    }
}
