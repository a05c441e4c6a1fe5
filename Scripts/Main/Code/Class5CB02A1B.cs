// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class5CB02A1B
{
    public void Method4B16D518()
    {
        Console.WriteLine("Sum in Method4B16D518 of Class5CB02A1B is: " + 403.ToString());
    }

    public void Method92B3ECF1()
    {
        Console.WriteLine("Sum in Method92B3ECF1 of Class5CB02A1B is: " + 454.ToString());
    }

    public void Method9A33C976()
    {
        Console.WriteLine("Sum in Method9A33C976 of Class5CB02A1B is: " + 343.ToString());
    }

    public void Method864C3C12()
    {
        Console.WriteLine("Sum in Method864C3C12 of Class5CB02A1B is: " + 322.ToString());
    }

    public Class5CB02A1B()
    {
    }
}
