// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassB875047F
{
    public void Method35AE3D6F()
    {
        Console.WriteLine("Sum in Method35AE3D6F of ClassB875047F is: " + 463.ToString());
    }

    public void Method39538E0F()
    {
        Console.WriteLine("Sum in Method39538E0F of ClassB875047F is: " + 392.ToString());
    }

    public void Method65D95252()
    {
        Console.WriteLine("Sum in Method65D95252 of ClassB875047F is: " + 273.ToString());
    }

    public ClassB875047F()
    {
    }
}
