// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class3F4099E8
{
    public void Method470362AB()
    {
        Console.WriteLine("Sum in Method470362AB of Class3F4099E8 is: " + 431.ToString());
    }

    public void Method7CB8C2CE()
    {
        Console.WriteLine("Sum in Method7CB8C2CE of Class3F4099E8 is: " + 622.ToString());
    }

    public void Method71A6A655()
    {
        Console.WriteLine("Sum in Method71A6A655 of Class3F4099E8 is: " + 271.ToString());
    }

    public void MethodC7825F74()
    {
        Console.WriteLine("Sum in MethodC7825F74 of Class3F4099E8 is: " + 236.ToString());
    }

    public void Method49A197CE()
    {
        Console.WriteLine("Sum in Method49A197CE of Class3F4099E8 is: " + 347.ToString());
    }

    public void Method4354A68E()
    {
        Console.WriteLine("Sum in Method4354A68E of Class3F4099E8 is: " + 496.ToString());
    }

    public void MethodA67A63FB()
    {
        Console.WriteLine("Sum in MethodA67A63FB of Class3F4099E8 is: " + 389.ToString());
    }

    public Class3F4099E8()
    {
    }
}
