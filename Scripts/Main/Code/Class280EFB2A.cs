// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class280EFB2A
{
    public void MethodD17D2FC8()
    {
        Console.WriteLine("Sum in MethodD17D2FC8 of Class280EFB2A is: " + 393.ToString());
    }

    public void Method090BEF66()
    {
        Console.WriteLine("Sum in Method090BEF66 of Class280EFB2A is: " + 426.ToString());
    }

    public void MethodE2C3A67C()
    {
        Console.WriteLine("Sum in MethodE2C3A67C of Class280EFB2A is: " + 372.ToString());
    }

    public void Method493B0039()
    {
        Console.WriteLine("Sum in Method493B0039 of Class280EFB2A is: " + 434.ToString());
    }

    public Class280EFB2A()
    {
    }
}
