// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE0A869C2
{
    public void Method5EF989EE()
    {
        Console.WriteLine("Sum in Method5EF989EE of ClassE0A869C2 is: " + 325.ToString());
    }

    public void Method254B0A92()
    {
        Console.WriteLine("Sum in Method254B0A92 of ClassE0A869C2 is: " + 299.ToString());
    }

    public void Method9AFFEA1B()
    {
        Console.WriteLine("Sum in Method9AFFEA1B of ClassE0A869C2 is: " + 557.ToString());
    }

    public ClassE0A869C2()
    {
    }
}
