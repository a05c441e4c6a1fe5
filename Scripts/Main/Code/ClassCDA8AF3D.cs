// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassCDA8AF3D
{
    public void Method68D9E530()
    {
        Console.WriteLine("Sum in Method68D9E530 of ClassCDA8AF3D is: " + 539.ToString());
    }

    public void Method4015A5EA()
    {
        Console.WriteLine("Sum in Method4015A5EA of ClassCDA8AF3D is: " + 453.ToString());
    }

    public void Method6755BC38()
    {
        Console.WriteLine("Sum in Method6755BC38 of ClassCDA8AF3D is: " + 250.ToString());
    }

    public void Method5952F24E()
    {
        Console.WriteLine("Sum in Method5952F24E of ClassCDA8AF3D is: " + 318.ToString());
    }

    public void Method944C7F5A()
    {
        Console.WriteLine("Sum in Method944C7F5A of ClassCDA8AF3D is: " + 433.ToString());
    }

    public void Method8F95F49E()
    {
        Console.WriteLine("Sum in Method8F95F49E of ClassCDA8AF3D is: " + 278.ToString());
    }

    public ClassCDA8AF3D()
    {
    }
}
