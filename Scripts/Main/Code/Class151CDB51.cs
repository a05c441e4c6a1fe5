// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class151CDB51
{
    public void MethodD1FC4B9B()
    {
        Console.WriteLine("Sum in MethodD1FC4B9B of Class151CDB51 is: " + 527.ToString());
    }

    public void Method8A4A9CBE()
    {
        Console.WriteLine("Sum in Method8A4A9CBE of Class151CDB51 is: " + 460.ToString());
    }

    public void Method51FB9D1B()
    {
        Console.WriteLine("Sum in Method51FB9D1B of Class151CDB51 is: " + 383.ToString());
    }

    public void Method97D2D9F6()
    {
        Console.WriteLine("Sum in Method97D2D9F6 of Class151CDB51 is: " + 222.ToString());
    }

    public void MethodBAA0E268()
    {
        Console.WriteLine("Sum in MethodBAA0E268 of Class151CDB51 is: " + 217.ToString());
    }

    public void MethodD1FB8CA4()
    {
        Console.WriteLine("Sum in MethodD1FB8CA4 of Class151CDB51 is: " + 244.ToString());
    }

    public void Method70F4D21D()
    {
        Console.WriteLine("Sum in Method70F4D21D of Class151CDB51 is: " + 449.ToString());
    }

    public Class151CDB51()
    {
    }
}
