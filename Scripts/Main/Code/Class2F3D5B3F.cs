// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class2F3D5B3F
{
    public void Method9295663A()
    {
        Console.WriteLine("Sum in Method9295663A of Class2F3D5B3F is: " + 280.ToString());
    }

    public void Method6AEADB00()
    {
        Console.WriteLine("Sum in Method6AEADB00 of Class2F3D5B3F is: " + 653.ToString());
    }

    public void Method0B2CDF5B()
    {
        Console.WriteLine("Sum in Method0B2CDF5B of Class2F3D5B3F is: " + 397.ToString());
    }

    public void Method61885C68()
    {
        Console.WriteLine("Sum in Method61885C68 of Class2F3D5B3F is: " + 427.ToString());
    }

    public void Method7C824660()
    {
        Console.WriteLine("Sum in Method7C824660 of Class2F3D5B3F is: " + 497.ToString());
    }

    public void Method58E9C3D3()
    {
        Console.WriteLine("Sum in Method58E9C3D3 of Class2F3D5B3F is: " + 409.ToString());
    }

    public Class2F3D5B3F()
    {
    }
}
