// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC13DA6EE
{
    public void Method3E5BC386()
    {
        Console.WriteLine("Sum in Method3E5BC386 of ClassC13DA6EE is: " + 660.ToString());
    }

    public void MethodF9864D0D()
    {
        Console.WriteLine("Sum in MethodF9864D0D of ClassC13DA6EE is: " + 377.ToString());
    }

    public void MethodCA51D4F8()
    {
        Console.WriteLine("Sum in MethodCA51D4F8 of ClassC13DA6EE is: " + 468.ToString());
    }

    public ClassC13DA6EE()
    {
    }
}
