// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE322150F
{
    public void Method97132D42()
    {
        Console.WriteLine("Sum in Method97132D42 of ClassE322150F is: " + 381.ToString());
    }

    public void Method63238414()
    {
        Console.WriteLine("Sum in Method63238414 of ClassE322150F is: " + 358.ToString());
    }

    public void Method93131AD0()
    {
        Console.WriteLine("Sum in Method93131AD0 of ClassE322150F is: " + 290.ToString());
    }

    public void MethodE2091F1D()
    {
        Console.WriteLine("Sum in MethodE2091F1D of ClassE322150F is: " + 347.ToString());
    }

    public void Method7A0EBF9B()
    {
        Console.WriteLine("Sum in Method7A0EBF9B of ClassE322150F is: " + 337.ToString());
    }

    public void MethodE64EAE53()
    {
        Console.WriteLine("Sum in MethodE64EAE53 of ClassE322150F is: " + 425.ToString());
    }

    public void Method1D457FA5()
    {
        Console.WriteLine("Sum in Method1D457FA5 of ClassE322150F is: " + 302.ToString());
    }

    public ClassE322150F()
    {
    }
}
