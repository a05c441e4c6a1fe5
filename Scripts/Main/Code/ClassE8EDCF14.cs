// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE8EDCF14
{
    public void MethodFFAC0D41()
    {
        Console.WriteLine("Sum in MethodFFAC0D41 of ClassE8EDCF14 is: " + 359.ToString());
    }

    public void MethodC48F6958()
    {
        Console.WriteLine("Sum in MethodC48F6958 of ClassE8EDCF14 is: " + 290.ToString());
    }

    public void MethodD71DADA2()
    {
        Console.WriteLine("Sum in MethodD71DADA2 of ClassE8EDCF14 is: " + 320.ToString());
    }

    public void MethodD7A8E626()
    {
        Console.WriteLine("Sum in MethodD7A8E626 of ClassE8EDCF14 is: " + 418.ToString());
    }

    public void Method045BC17A()
    {
        Console.WriteLine("Sum in Method045BC17A of ClassE8EDCF14 is: " + 305.ToString());
    }

    public void Method97689B0D()
    {
        Console.WriteLine("Sum in Method97689B0D of ClassE8EDCF14 is: " + 256.ToString());
    }

    public ClassE8EDCF14()
    {
    }
}
