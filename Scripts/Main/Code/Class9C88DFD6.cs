// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class9C88DFD6
{
    public void MethodA140BE1B()
    {
        Console.WriteLine("Sum in MethodA140BE1B of Class9C88DFD6 is: " + 212.ToString());
    }

    public void MethodDAE036CE()
    {
        Console.WriteLine("Sum in MethodDAE036CE of Class9C88DFD6 is: " + 357.ToString());
    }

    public void Method4CF18531()
    {
        Console.WriteLine("Sum in Method4CF18531 of Class9C88DFD6 is: " + 404.ToString());
    }

    public void MethodD0BCF2C1()
    {
        Console.WriteLine("Sum in MethodD0BCF2C1 of Class9C88DFD6 is: " + 338.ToString());
    }

    public void MethodDD48A637()
    {
        Console.WriteLine("Sum in MethodDD48A637 of Class9C88DFD6 is: " + 260.ToString());
    }

    public Class9C88DFD6()
    {
    }
}
