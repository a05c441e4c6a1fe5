// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class6FA446E8
{
    public void Method8570A056()
    {
        Console.WriteLine("Sum in Method8570A056 of Class6FA446E8 is: " + 416.ToString());
    }

    public void MethodF7BD77D3()
    {
        Console.WriteLine("Sum in MethodF7BD77D3 of Class6FA446E8 is: " + 384.ToString());
    }

    public void Method581B54E5()
    {
        Console.WriteLine("Sum in Method581B54E5 of Class6FA446E8 is: " + 317.ToString());
    }

    public void Method1EAA6E7D()
    {
        Console.WriteLine("Sum in Method1EAA6E7D of Class6FA446E8 is: " + 286.ToString());
    }

    public void Method96213AA5()
    {
        Console.WriteLine("Sum in Method96213AA5 of Class6FA446E8 is: " + 453.ToString());
    }

    public Class6FA446E8()
    {
    }
}
