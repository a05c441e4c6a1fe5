// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class250CD1D4
{
    public void Method9E7E03FD()
    {
        Console.WriteLine("Sum in Method9E7E03FD of Class250CD1D4 is: " + 325.ToString());
    }

    public void MethodCAEB2BFB()
    {
        Console.WriteLine("Sum in MethodCAEB2BFB of Class250CD1D4 is: " + 419.ToString());
    }

    public void MethodE955FB4F()
    {
        Console.WriteLine("Sum in MethodE955FB4F of Class250CD1D4 is: " + 339.ToString());
    }

    public void Method76FADDB0()
    {
        Console.WriteLine("Sum in Method76FADDB0 of Class250CD1D4 is: " + 346.ToString());
    }

    public void Method5A03DBC7()
    {
        Console.WriteLine("Sum in Method5A03DBC7 of Class250CD1D4 is: " + 142.ToString());
    }

    public Class250CD1D4()
    {
    }
}
