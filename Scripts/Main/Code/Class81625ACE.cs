// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class81625ACE
{
    public void MethodFAF2C8BF()
    {
        Console.WriteLine("Sum in MethodFAF2C8BF of Class81625ACE is: " + 429.ToString());
    }

    public void Method00AE0388()
    {
        Console.WriteLine("Sum in Method00AE0388 of Class81625ACE is: " + 427.ToString());
    }

    public void Method8108DDAD()
    {
        Console.WriteLine("Sum in Method8108DDAD of Class81625ACE is: " + 284.ToString());
    }

    public void MethodDEDA93E2()
    {
        Console.WriteLine("Sum in MethodDEDA93E2 of Class81625ACE is: " + 265.ToString());
    }

    public void MethodBEEB20EE()
    {
        Console.WriteLine("Sum in MethodBEEB20EE of Class81625ACE is: " + 405.ToString());
    }

    public void Method09FEDB06()
    {
        Console.WriteLine("Sum in Method09FEDB06 of Class81625ACE is: " + 514.ToString());
    }

    public void MethodFFD633A4()
    {
        Console.WriteLine("Sum in MethodFFD633A4 of Class81625ACE is: " + 448.ToString());
    }

    public Class81625ACE()
    {
    }
}
