// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class5949E3D7
{
    public void Method34EFCCF3()
    {
        Console.WriteLine("Sum in Method34EFCCF3 of Class5949E3D7 is: " + 332.ToString());
    }

    public void Method3D59AD09()
    {
        Console.WriteLine("Sum in Method3D59AD09 of Class5949E3D7 is: " + 456.ToString());
    }

    public void Method16169296()
    {
        Console.WriteLine("Sum in Method16169296 of Class5949E3D7 is: " + 355.ToString());
    }

    public Class5949E3D7()
    {
    }
}
