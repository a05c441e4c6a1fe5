// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class74CA735D
{
    public void Method269B7C0B()
    {
        Console.WriteLine("Sum in Method269B7C0B of Class74CA735D is: " + 395.ToString());
    }

    public void Method6B6A7CD0()
    {
        Console.WriteLine("Sum in Method6B6A7CD0 of Class74CA735D is: " + 324.ToString());
    }

    public void Method1F753DD3()
    {
        Console.WriteLine("Sum in Method1F753DD3 of Class74CA735D is: " + 325.ToString());
    }

    public void Method512D7DD0()
    {
        Console.WriteLine("Sum in Method512D7DD0 of Class74CA735D is: " + 467.ToString());
    }

    public void Method735059F8()
    {
        Console.WriteLine("Sum in Method735059F8 of Class74CA735D is: " + 370.ToString());
    }

    public Class74CA735D()
    {
    }
}
