// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class62F010FA
{
    public void Method912A672D()
    {
        Console.WriteLine("Sum in Method912A672D of Class62F010FA is: " + 343.ToString());
    }

    public void Method5E7D959E()
    {
        Console.WriteLine("Sum in Method5E7D959E of Class62F010FA is: " + 459.ToString());
    }

    public void Method23B4D798()
    {
        Console.WriteLine("Sum in Method23B4D798 of Class62F010FA is: " + 330.ToString());
    }

    public void Method8146F234()
    {
        Console.WriteLine("Sum in Method8146F234 of Class62F010FA is: " + 497.ToString());
    }

    public Class62F010FA()
    {
    }
}
