// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class6495C46F
{
    public void Method2045BAFE()
    {
        Console.WriteLine("Sum in Method2045BAFE of Class6495C46F is: " + 279.ToString());
    }

    public void Method6011733D()
    {
        Console.WriteLine("Sum in Method6011733D of Class6495C46F is: " + 115.ToString());
    }

    public void MethodC68E6B5D()
    {
        Console.WriteLine("Sum in MethodC68E6B5D of Class6495C46F is: " + 454.ToString());
    }

    public void Method62D6D830()
    {
        Console.WriteLine("Sum in Method62D6D830 of Class6495C46F is: " + 258.ToString());
    }

    public void Method3A3E724A()
    {
        Console.WriteLine("Sum in Method3A3E724A of Class6495C46F is: " + 211.ToString());
    }

    public Class6495C46F()
    {
    }
}
